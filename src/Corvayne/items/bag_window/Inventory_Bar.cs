/*
 * Writes the knight's maximum health and damage into the inventory window, on enable and at each
 * EventUpdateUI, and leaves the figures alone while there is no knight.
 */
namespace Corvayne;

/// <summary>Shows the health and the damage that the knight's equipment gives him.</summary>
public sealed class Inventory_Bar : Component
{
    public void UpdateBarUI()
    {
        if (Player_Master.Instance?.Owner is not { } knight)
            return;
        var inventoryBarRefs = SceneReferences.Require<InventoryWindowRefs>().inventoryBar;
        inventoryBarRefs.healthText.SetNumber(knight.Get<Player_Health>().maxHealth);
        // Rounded down, so a dynamicDamage of 12.9 shows as 12.
        inventoryBarRefs.damageText.SetNumber(Maths.Floor(knight.Get<Player_Attack>().dynamicDamage));
    }

    protected override void OnEnable()
    {
        Player_Master.Instance?.EventUpdateUI += UpdateBarUI;
        UpdateBarUI();
    }

    protected override void OnDisable() => Player_Master.Instance?.EventUpdateUI -= UpdateBarUI;
}
