namespace Corvayne;

/// <summary>One effect on the knight: a timed buff, or a modifier that a trap holds on him.</summary>
public sealed class PlayerBuff
{
    public BuffTypes buffType;

    /// <summary>Seconds; zero or less lasts until it is removed.</summary>
    public float duration;

    /// <summary>The effect's strength, for most kinds a percent.</summary>
    public float value;
    public float value2;

    /// <summary>The duration runs on while the game is paused.</summary>
    public bool realTime;
    public bool showUIEffects = true;

    /// <summary>The pooled effect that the knight wears meanwhile.</summary>
    public PrefabNames effectPrefab = PrefabNames.None;

    public PlayerBuff(BuffTypes buffType, float duration) => (this.buffType, this.duration) = (buffType, duration);

    public PlayerBuff(BuffTypes buffType, float value, float value2) =>
        (this.buffType, this.value, this.value2) = (buffType, value, value2);

    public PlayerBuff(BuffTypes buffType, Item item)
        : this(buffType, item.value, item.value2) => (duration, realTime) = (item.usingTime, item.realTime);

    public float DynamicDuration => duration * EquipmentFactor(ItemFeatureTypes.PotionDuration);
    public float DynamicValue => value * EquipmentFactor(ItemFeatureTypes.PotionStrength);
    public float DynamicValue2 => value2 * EquipmentFactor(ItemFeatureTypes.PotionStrength);
    public Color Color => Settings.gameSettings.FindBuffColor(buffType) ?? Color.White;
    public Sprite? Sprite => Settings.spriteLibrary.GetBuffSprite(buffType);

    private static float EquipmentFactor(ItemFeatureTypes feature) =>
        Player_Master.Instance?.CallEventGetItemFeatureValue(feature) ?? 1;
}
