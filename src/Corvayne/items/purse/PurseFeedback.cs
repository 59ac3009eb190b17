namespace Corvayne;

/// <summary>How a change of gold or crystals sounds, and how a gain shows over the knight.</summary>
internal static class PurseFeedback
{
    private const int ExtraVolume = -40;

    private static readonly Color Yellow = Color.FromBytes(255, 235, 4);

    public static void Play(SoundClip clip) => SoundManager.Instance?.PlaySingle(clip, ExtraVolume);

    public static void ShowBattleText(int amount, int inlineSprite) =>
        Player_Master.Instance?.CallEventShowBattleText(
            new BattleText { text = $"{amount}<sprite={inlineSprite}>", color = Yellow }
        );
}
