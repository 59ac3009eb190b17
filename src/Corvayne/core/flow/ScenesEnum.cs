namespace Corvayne;

/// <summary>The game's scenes, by their index.</summary>
public enum ScenesEnum
{
    Boot = 0,
    LoadingScene = 1,
    Intro = 2,
    Tavern = 3,
    Tutorial = 4,
    Episode1 = 5,
}
