namespace Corvayne;

/// <summary>Floats damage, healing, loot and new buffs over the knight.</summary>
public sealed class Player_BattleText : KnightComponent
{
    /// <summary>The camera size at which a text has the scale of its template.</summary>
    private const float originCameraSize = 10;
    private const float SmallestZoomFactor = 0.8f;
    private const float CrowdingDistance = 4;
    private const float LineHeight = 1.2f;
    private const float PushSeconds = 0.3f;
    private const float PunchStrength = 0.2f;
    private const float PunchSeconds = 0.4f;
    private const float Drift = -5;

    /// <summary>The texts in flight, oldest first.</summary>
    public readonly List<BattleTextRefs> battleTexts = [];
    public Vector2 spawnOffset = new(0, 1);

    private Camera mainCamera = null!;

    protected override void OnEnable()
    {
        battleTexts.Clear();
        mainCamera = SceneReferences.Require<CamerasRefs>().mainCamera;
        Knight.EventShowBattleText += ShowBattleText;
        Knight.EventAddPlayerBuff += ShowBuffBattleText;
    }

    protected override void OnDisable()
    {
        Knight.EventShowBattleText -= ShowBattleText;
        Knight.EventAddPlayerBuff -= ShowBuffBattleText;
    }

    private static void AnimateBattleText(BattleTextRefs shown, BattleText request)
    {
        var (text, seconds) = (shown.Owner, request.duration);
        var height =
            request.battleTextDirection == BattleText.Direction.Bottom ? -request.textFlyHeight : request.textFlyHeight;

        shown.textScale = text.LocalScale.X;
        text.LocalScale *= 2;
        text.PunchScale(PunchStrength, PunchSeconds)
            .OnComplete(() => text.ScaleTo(0, seconds - PunchSeconds).Eased(Ease.InExpo));
        text.MoveBy(new Vector2(0, height), seconds).Eased(Ease.InExpo);
        shown.BattleText.FadeTo(0, seconds / 3).After(seconds - seconds / 3);
        shown.Icon.FadeTo(0, seconds / 3).After(seconds - seconds / 3);
        text.MoveBy(new Vector2(Drift, 0), seconds).Eased(Ease.OutCubic).OnComplete(() => Retire(shown));
    }

    // The other tweens may end a frame later, by when the text may have a new user.
    private static void Retire(BattleTextRefs shown)
    {
        shown.Owner.KillTweens();
        shown.BattleText.KillTweens();
        shown.Icon.KillTweens();
        shown.Recycle();
    }

    private void ShowBuffBattleText(PlayerBuff buff)
    {
        if (buff.showUIEffects)
            ShowBattleText(new BattleText(buff.buffType));
    }

    private void ShowBattleText(BattleText request)
    {
        if (request.text == "")
            return;

        // Before the spawn, which may hand out one of the listed texts again.
        battleTexts.RemoveAll(static shown => !shown.Owner.IsActive);
        var shown = PrefabNames.BattleText.Spawn<BattleTextRefs>(mainCamera.Owner.Parent);
        SetupBattleText(shown, request);
        battleTexts.Add(shown);
        SpeedUpPreviousBattleText();
        AnimateBattleText(shown, request);
    }

    private void SetupBattleText(BattleTextRefs shown, BattleText request)
    {
        var label = shown.BattleText;
        label.Color = shown.Icon.Color = request.color;
        label.FontSize = request.fontSize;
        label.Text =
            request.inlineSpriteIndex < 0 ? request.text ?? "" : $"{request.text} <sprite={request.inlineSpriteIndex}>";
        shown.Icon.Sprite = request.icon;
        shown.Icon.Owner.SetActive(request.icon is not null);

        var zoom = mainCamera.OrthographicSize / originCameraSize;
        shown.Owner.LocalScale = new Vector2(zoom > SmallestZoomFactor ? zoom : 1);
        shown.Owner.Z = Owner.Z;
        shown.Owner.Position =
            request.spawnPosition == Vector2.Zero ? Owner.Position + spawnOffset : request.spawnPosition;
    }

    private void SpeedUpPreviousBattleText()
    {
        for (var i = battleTexts.Count - 1; i > 0; i--)
        {
            var (older, newer) = (battleTexts[i - 1], battleTexts[i]);
            if (Vector2.Distance(older.Owner.Position, newer.Owner.Position) >= CrowdingDistance)
                continue;

            var lines = newer.Icon.Owner.IsSwitchedOn ? 2 : 1;
            older.Owner.MoveBy(new Vector2(0, older.textScale * LineHeight * lines), PushSeconds);
        }
    }
}
