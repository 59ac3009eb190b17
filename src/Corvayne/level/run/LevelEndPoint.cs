namespace Corvayne;

/// <summary>A trigger that completes the level when the knight enters it.</summary>
public sealed class LevelEndPoint : Component
{
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Tag == Player_Master.Instance?.Owner.Tag)
            LevelManager_Master.Instance?.CallEventLevelComplete();
    }
}
