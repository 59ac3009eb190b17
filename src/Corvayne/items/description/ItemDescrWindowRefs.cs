namespace Corvayne;

/// <summary>The parts of the window that describes an item, for the bag and the shop. Both its buttons close it.</summary>
public sealed class ItemDescrWindowRefs : AutoReferencer<ItemDescrWindowRefs>
{
    public required Label titleText;
    public required ItemImages itemImages;

    /// <summary>Its parent is the whole price line.</summary>
    public required Label priceText;
    public required Image coinImage;
    public required Label levelText;
    public required Label descriptionText;
    public required Label bonusText;
    public required Label feature1Text;
    public required Label feature2Text;
    public required Button button1;
    public required Image button1Top;
    public required Label button1Text;
    public required Button button2;
    public required Image button2Top;
    public required Label button2Text;

    /// <summary>Fills in the picture and the texts: grade and features for equipment, a description for the rest.</summary>
    public void Describe(Item item)
    {
        var isEquipment = item.itemType == ItemTypes.Equipment;
        (titleText.Text, titleText.Color) = (item.TitleText, item.TitleColor);
        Show(descriptionText, isEquipment ? "" : item.DescriptionText);
        Show(levelText, isEquipment ? item.LevelText : "");
        Show(feature1Text, isEquipment ? item.Feature1Text : "");
        Show(feature2Text, isEquipment ? item.Feature2Text : "");
        Show(bonusText, isEquipment ? item.BonusText : "");
        itemImages.UpdateImages(item);
    }

    /// <summary>Fills in the texts for something that is no item.</summary>
    public void Describe(string title, string description)
    {
        (titleText.Text, titleText.Color) = (title, Color.White);
        Show(descriptionText, description);
        foreach (var line in (ReadOnlySpan<Label>)[levelText, feature1Text, feature2Text, bonusText])
            Show(line, "");
    }

    /// <summary>Shows the window as a step that Back undoes.</summary>
    public void Open() => Screens.Open(Owner.Get<UiElement>());

    private static void Show(Label line, string text)
    {
        line.Text = text;
        line.Owner.SetActive(text != "");
    }
}
