namespace Corvayne.Harness;

// Items of the real catalogue.
public sealed partial class Scenario
{
    public static Item ItemNamed(string slug) => ItemsDatabase.All.Single(item => item.slug == slug);

    /// <summary>Has a potion take effect, without a bag or a bar to take it from.</summary>
    public Scenario Use(string slug)
    {
        var bottle = World.Add(new SceneObject(slug).With(new Item_Master(), new Item_Data(), new Item_Sound()));
        bottle.Get<Item_Master>().CallEventSetItemID(ItemNamed(slug).id);
        bottle.Get<Item_Master>().CallEventUseItem();
        bottle.Destroy();
        return this;
    }
}
