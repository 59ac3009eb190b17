namespace Corvayne;

/// <summary>The parameters and state numbers through which the rules drive animators.</summary>
public static class AnimConstants
{
    /// <summary>The knight's parameters.</summary>
    public static class Knight
    {
        public static readonly int State = Animator.Id("State");
        public static readonly int Interact = Animator.Id("Interact");
        public static readonly int AttackSpeed = Animator.Id("AttackSpeed");
    }

    /// <summary>The dragon's parameters.</summary>
    public static class Dragon
    {
        public static readonly int State = Animator.Id("State");
        public static readonly int Grow = Animator.Id("Grow");
        public static readonly int Attack = Animator.Id("Attack");
    }

    /// <summary>The triggers of traps and interactables.</summary>
    public static class Game
    {
        public static readonly int Destroy = Animator.Id("Destroy");
        public static readonly int Activate = Animator.Id("Activate");
        public static readonly int Reset = Animator.Id("Reset");
    }

    /// <summary>The values of <see cref="Knight.State"/>.</summary>
    public static class KnightStates
    {
        public const int Idle = 0;
        public const int Run = 1;
        public const int Jump = 2;
        public const int Fall = 3;
        public const int Stun = 4;
        public const int Attack = 5;
        public const int Interact = 6;
        public const int Die = 7;
        public const int Search = 8;
    }

    /// <summary>The values of <see cref="Dragon.State"/>.</summary>
    public static class DragonStates
    {
        public const int Idle = 0;
        public const int Fly = 1;
        public const int Run = 2;
    }
}
