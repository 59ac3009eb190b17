/*
 * Checks the item data in two separate passes. Check reads the two table files directly and throws
 * at the first bad id, while LooseEnds goes through ItemsDatabase and the static Settings, so both
 * must be loaded before it is called. It gathers what Lacks finds in each item and compares the
 * ids from NamedItems with the kinds they should have, reporting all of them instead of stopping
 * at the first.
 */
namespace Corvayne.Content;

/// <summary>Holds the item tables to the strictness of all other content; the running game reads them forgivingly.</summary>
public static class ItemTables
{
    /// <summary>Throws a <see cref="ContentException"/> for an unknown key, a wrong value or an id that is not unique.</summary>
    public static void Check(ContentLibrary content)
    {
        // One set serves both files, so an event item may not reuse an id of the main table: with
        // 7 in both, the second file is the one reported.
        HashSet<int> ids = [];
        foreach (var file in new[] { ItemsDatabase.DATABASE_FILE_NAME, ItemsDatabase.EVENT_DATABASE_FILE_NAME })
        {
            var items = content.Read<JsonHelper.Wrapper<Item>>($"data/{file}").Items;
            if (Array.Find(items, item => item.id <= 0 || !ids.Add(item.id)) is { } wrong)
                throw new ContentException($"content/data/{file}: \"{wrong.slug}\" needs an id of its own, above 0.");
        }
    }

    /// <summary>One line for each thing that an item lacks, and for each id in the settings that names no such item.</summary>
    public static IEnumerable<string> LooseEnds() =>
        [
            .. from item in ItemsDatabase.All
            from lack in Lacks(item)
            select $"content/data: the item \"{item.slug}\" lacks {lack}.",
            .. from use in NamedItems()
            where ItemsDatabase.FetchItemByID(use.Id).itemType != use.Kind
            select $"content/data/{use.File}.json: item {use.Id} is not of the kind {use.Kind}.",
        ];

    private static IEnumerable<string> Lacks(Item item)
    {
        // Potions and scrolls are drawn from two sprites and need both. Bonuses and recipes are
        // excused from a picture and a description, but not from a title.
        var layered = item.itemType is ItemTypes.Potion or ItemTypes.Scroll;
        var pictured = item.itemType is not (ItemTypes.Bonus or ItemTypes.Recipe);
        if (pictured && (item.BackSprite is null || (layered && item.TopSprite is null)))
            yield return "a picture in the sprite library";
        if (item.itemType == ItemTypes.Potion && item.ItemScriptType is null)
            yield return "the word of an effect";
        foreach (var sound in new[] { item.pickUpSound, item.useSound })
        {
            // An empty name means that the item is silent, which is allowed; only a name without a
            // clip is reported.
            if (sound != "" && SoundManager.GetClipByName(sound) is null)
                yield return $"the sound \"{sound}\"";
        }
        // A text that still contains the prefix of its own key counts as missing.
        if (item.TitleText.Contains("ItemsTitle/"))
            yield return "a title";
        if (pictured && item.DescriptionText.Contains("ItemsDescription/"))
            yield return "a description";
    }

    /// <summary>
    /// Pairs each id with the settings file it stands in, for the message, and with the kind it
    /// must have. A new setting that names items is checked only once it is yielded here too.
    /// </summary>
    private static IEnumerable<(string File, int Id, ItemTypes Kind)> NamedItems()
    {
        foreach (var recipe in Settings.alchemyRecipes.recipes)
        {
            yield return ("alchemy_recipes", recipe.itemResult.itemID, ItemTypes.Potion);
            yield return ("alchemy_recipes", recipe.itemRecipe.itemID, ItemTypes.Recipe);
            foreach (var herb in recipe.recipeIngredients)
                yield return ("alchemy_recipes", herb.itemID, ItemTypes.Ingredient);
        }
        foreach (var herb in Settings.spawnSettings.itemSpawnStacks)
            yield return ("spawn_settings", herb.itemID, ItemTypes.Ingredient);
        foreach (var keys in Settings.gameSettings.levelUnlockKeysCount)
            yield return ("game_settings", keys.keyId, ItemTypes.Key);
    }
}
