/*
 * Links the knight's components, which raise and answer events here instead of calling one
 * another. Callers use the CallEvent methods; subscribers such as Player_Health and Player_Stun
 * attach when enabled. A blow, for example, passes from EventTakeDamage through armour to
 * EventHealthDeduction, and an emptied health bar sets AlmostDead. The hub also looks up the
 * sibling components on being enabled and offers merged views of their buffs, modifiers, item
 * bonuses and speed.
 */
namespace Corvayne;

/// <summary>The knight's hub: what he does, what is done to him, and his buffs and attributes.</summary>
public sealed class Player_Master : MasterSingleton<Player_Master>
{
    /// <summary>
    /// The handler writes its result into attribute; baseAttribute is the value to start from, and
    /// the last two name the item feature and the buff kind that bear on it.
    /// </summary>
    public delegate void AttributeEventHandler(
        ref float attribute,
        float baseAttribute,
        ItemFeatureTypes itemFeature,
        BuffTypes buffType
    );
    /// <summary>
    /// The same contract for an attribute on which several kinds of buff bear.
    /// </summary>
    public delegate void AttributesEventHandler(
        ref float attribute,
        float baseAttribute,
        ItemFeatureTypes itemFeature,
        BuffTypes[] buffTypes
    );

    // Actions
    public event Action? EventJump;
    public event Action<SceneObject>? EventStartAttackAnimation;
    public event Action? EventAttack;
    /// <summary>
    /// Also raised by Player_Stun when a stun breaks into an attack.
    /// </summary>
    public event Action? EventEndAttack;
    public event Action? EventBeginInteract;
    public event Action? EventStopInteract;

    // Attributes and buffs
    public event AttributeEventHandler? EventCalculatePlayerAttribute;
    public event AttributesEventHandler? EventCalculatePlayerAttributes;
    /// <summary>
    /// Listeners read the item bonuses while it runs and cache what they find, so the bonuses must
    /// be up to date before it is raised.
    /// </summary>
    public event Action? EventUpdatePlayerAttributes;
    public event Action<PlayerBuff>? EventAddPlayerBuff;
    public event Action<PlayerBuff>? EventRemovePlayerBuff;
    public event Action<PlayerBuff>? EventAddModifier;
    public event Action<PlayerBuff>? EventRemoveModifier;

    // Health, death and resurrection
    public event Action<int>? EventTakeDamage;
    /// <summary>
    /// Carries the points left after armour.
    /// </summary>
    public event Action<int>? EventHealthDeduction;
    public event Action<int>? EventHealthIncrease;
    /// <summary>
    /// Carries the seconds before items shorten them.
    /// </summary>
    public event Action<float>? EventStun;
    /// <summary>
    /// Follows only a stun that took hold, not one that was warded off.
    /// </summary>
    public event Action? EventPlayerStunned;
    /// <summary>
    /// The final death: Player_Die reports the level as failed, once.
    /// </summary>
    public event Action? EventDie;
    /// <summary>
    /// The fall that may still be undone: Player_Die plays it and, after a wait, asks for the offer
    /// of a resurrection.
    /// </summary>
    public event Action? EventShowDeathEffect;
    /// <summary>
    /// Carries the share of maximum health, in percent, that he gets back.
    /// </summary>
    public event Action<int>? EventResurrect;
    /// <summary>
    /// Player_Resurrect raises it when AlmostDead is already cleared but before the health is given
    /// back.
    /// </summary>
    public event Action? EventResurrected;
    public event Action? EventDisablePlayer;

    // Look and sound
    public event Action? EventUpdateUI;
    public event Action<BattleText>? EventShowBattleText;
    public event Action? EventPlayStepsSound;
    public event Action? EventPlayLandingSound;
    public event Action? EventShowTorch;
    public event Action? EventHideTorch;
    public event Action? EventUpdateActiveSkin;
    public event Action<PlayerSkin>? EventActiveSkinChanged;

    // Changes of an attribute by an amount, which no part of him answers
    public event Action<int>? EventDamageIncrease;
    public event Action<int>? EventDamageDeduction;
    public event Action<int>? EventMaxDamageIncrease;
    public event Action<int>? EventMaxDamageDeduction;
    public event Action<float>? EventSpeedIncrease;
    public event Action<float>? EventSpeedDeduction;
    public event Action<float>? EventJumpHeightIncrease;
    public event Action<float>? EventJumpHeightDeduction;

    /// <summary>
    /// Null where the object has no such component; Bonuses and Modifiers then give empty lists.
    /// </summary>
    public Player_Buffs? playerBuffs { get; private set; }
    public Player_Modifiers? playerModifiers { get; private set; }
    /// <summary>
    /// Unlike the two above, these are declared as present, so whoever reads Speed, JumpHeight,
    /// ItemBonuses or AlmostDead needs an object that carries the component behind it.
    /// </summary>
    public Player_Speed playerSpeed { get; private set; } = null!;
    public Player_Jump playerJump { get; private set; } = null!;
    /// <summary>
    /// Bonuses are held in percent: a bonus of 20 becomes a factor of 1.2, and a feature with no
    /// entry counts as 0 and gives 1.
    /// </summary>
    public Player_ItemFeatures playerItemFeatures { get; private set; } = null!;
    public Player_Controller playerController { get; private set; } = null!;
    public BoxCollider boxCollider { get; private set; } = null!;

    /// <summary>His run speed in units a second, with everything that bears on it.</summary>
    public float Speed => playerSpeed.dynamicSpeed * GetDistanceAdjustment();

    /// <summary>
    /// Distance has no part in this, unlike in Speed.
    /// </summary>
    public float JumpHeight => playerJump.dynamicJumpHeight;

    /// <summary>The active buffs, merged into one entry for each kind.</summary>
    public List<PlayerBuff> Bonuses => playerBuffs?.bonuses ?? [];

    /// <summary>The modifiers that traps hold on him, summed into one entry for each kind.</summary>
    public List<PlayerBuff> Modifiers => playerModifiers?.groupedModifiers ?? [];

    /// <summary>What the worn items add to each feature.</summary>
    public Dictionary<ItemFeatureTypes, float> ItemBonuses => playerItemFeatures.itemBonuses;

    /// <summary>True from the moment his health reaches 0 until he is resurrected.</summary>
    public bool AlmostDead
    {
        // Kept in the controller alone, so that hub and controller cannot disagree.
        get => playerController.almostDead;
        set => playerController.almostDead = value;
    }

    /// <summary>The merged entry of a kind of buff, while one is active.</summary>
    public PlayerBuff? FindBonus(BuffTypes buffType) => Bonuses.FirstOf(buffType);

    public bool HasBonus(BuffTypes buffType) => FindBonus(buffType) is not null;

    /// <summary>The factor that the worn items put on a feature; 1 without any.</summary>
    public float CallEventGetItemFeatureValue(ItemFeatureTypes itemFeature) =>
        1 + ItemBonuses.GetValueOrDefault(itemFeature) / 100;

    /// <summary>The factor on his speed this far into the run.</summary>
    public float GetDistanceAdjustment()
    {
        // Worked out anew from his x on each call, so Speed can change from one reading to the
        // next as he runs.
        var difficulty = Settings.difficultySettings;
        return DistanceScaling.Factor(
            difficulty.Characters.playerSpeedIncreaseProc,
            Owner.Position.X,
            difficulty.RecalculateDistance
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Repeated at each enabling, so components are found afresh.
        SetInitialReferences();
    }

    // The tavern's stand-in for him carries only some of these.
    private void SetInitialReferences()
    {
        // Find gives null for a component that is missing, where Get is used for those that must
        // be there.
        playerBuffs = Owner.Find<Player_Buffs>();
        playerModifiers = Owner.Find<Player_Modifiers>();
        playerSpeed = Owner.Find<Player_Speed>()!;
        playerJump = Owner.Find<Player_Jump>()!;
        playerItemFeatures = Owner.Find<Player_ItemFeatures>()!;
        playerController = Owner.Find<Player_Controller>()!;
        boxCollider = Owner.Find<BoxCollider>()!;
    }

    /// <summary>
    /// Here, as in the methods below, handlers run one after another before the call returns, and
    /// without subscribers nothing happens.
    /// </summary>
    public void CallEventJump() => EventJump?.Invoke();

    public void CallEventStartAttackAnimation(SceneObject obstacle) => EventStartAttackAnimation?.Invoke(obstacle);

    public void CallEventAttack() => EventAttack?.Invoke();

    public void CallEventEndAttack() => EventEndAttack?.Invoke();

    public void CallEventBeginInteract() => EventBeginInteract?.Invoke();

    public void CallEventStopInteract() => EventStopInteract?.Invoke();

    public void CallEventUpdatePlayerAttributes() => EventUpdatePlayerAttributes?.Invoke();

    public void CallEventAddPlayerBuff(PlayerBuff buff) => EventAddPlayerBuff?.Invoke(buff);

    public void CallEventRemovePlayerBuff(PlayerBuff buff) => EventRemovePlayerBuff?.Invoke(buff);

    public void CallEventAddModifier(PlayerBuff modifier) => EventAddModifier?.Invoke(modifier);

    public void CallEventRemoveModifier(PlayerBuff modifier) => EventRemoveModifier?.Invoke(modifier);

    /// <summary>
    /// The way in for a blow: protection buffs, armour and achievements are dealt with on this
    /// path.
    /// </summary>
    public void CallEventTakeDamage(int damage) => EventTakeDamage?.Invoke(damage);

    /// <summary>
    /// Goes straight to the health points, past armour and protection buffs.
    /// </summary>
    public void CallEventHealthDeduction(int points) => EventHealthDeduction?.Invoke(points);

    /// <summary>
    /// Without effect while AlmostDead is set, and never beyond the maximum.
    /// </summary>
    public void CallEventHealthIncrease(int points) => EventHealthIncrease?.Invoke(points);

    /// <summary>
    /// Protection, luck or an Insight buff may keep the stun from happening, so a caller should not
    /// take it for granted.
    /// </summary>
    public void CallEventStun(float seconds) => EventStun?.Invoke(seconds);

    public void CallEventPlayerStunned() => EventPlayerStunned?.Invoke();

    public void CallEventDie() => EventDie?.Invoke();

    public void CallEventShowDeathEffect() => EventShowDeathEffect?.Invoke();

    public void CallEventResurrect(int healthPercent) => EventResurrect?.Invoke(healthPercent);

    public void CallEventResurrected() => EventResurrected?.Invoke();

    public void CallEventDisablePlayer() => EventDisablePlayer?.Invoke();

    /// <summary>
    /// Player_Health raises it after its figures have changed, so that listeners read the new ones.
    /// </summary>
    public void CallEventUpdateUI() => EventUpdateUI?.Invoke();

    public void CallEventShowBattleText(BattleText battleText) => EventShowBattleText?.Invoke(battleText);

    public void CallEventPlayStepsSound() => EventPlayStepsSound?.Invoke();

    public void CallEventPlayLandingSound() => EventPlayLandingSound?.Invoke();

    public void CallEventShowTorch() => EventShowTorch?.Invoke();

    public void CallEventHideTorch() => EventHideTorch?.Invoke();

    public void CallEventUpdateActiveSkin() => EventUpdateActiveSkin?.Invoke();

    /// <summary>
    /// Hands over the new skin itself, from which listeners take what they need, as Player_Stun
    /// does with its particles.
    /// </summary>
    public void CallEventActiveSkinChanged(PlayerSkin skin) => EventActiveSkinChanged?.Invoke(skin);

    public void CallEventDamageIncrease(int amount) => EventDamageIncrease?.Invoke(amount);

    public void CallEventDamageDeduction(int amount) => EventDamageDeduction?.Invoke(amount);

    public void CallEventMaxDamageIncrease(int amount) => EventMaxDamageIncrease?.Invoke(amount);

    public void CallEventMaxDamageDeduction(int amount) => EventMaxDamageDeduction?.Invoke(amount);

    public void CallEventSpeedIncrease(float amount) => EventSpeedIncrease?.Invoke(amount);

    public void CallEventSpeedDeduction(float amount) => EventSpeedDeduction?.Invoke(amount);

    public void CallEventJumpHeightIncrease(float amount) => EventJumpHeightIncrease?.Invoke(amount);

    public void CallEventJumpHeightDeduction(float amount) => EventJumpHeightDeduction?.Invoke(amount);

    public void CallEventCalculatePlayerAttribute(
        ref float attribute,
        float baseAttribute,
        ItemFeatureTypes itemFeatureType,
        BuffTypes buffType
    )
    {
        // With no one to calculate, the result is 0, not the base value and not what attribute
        // held before. With several subscribers, all write to the same variable in turn, so the
        // last one decides.
        if (EventCalculatePlayerAttribute is { } calculate)
            calculate(ref attribute, baseAttribute, itemFeatureType, buffType);
        else
            attribute = 0;
    }

    public void CallEventCalculatePlayerAttributes(
        ref float attribute,
        float baseAttribute,
        ItemFeatureTypes itemFeatureType,
        BuffTypes[] buffTypes
    )
    {
        // Falls back to 0 in the same way, so a caller can rely on attribute having been dealt
        // with by someone or cleared.
        if (EventCalculatePlayerAttributes is { } calculate)
            calculate(ref attribute, baseAttribute, itemFeatureType, buffTypes);
        else
            attribute = 0;
    }
}
