namespace Corvayne.Engine;

/// <summary>The coarse drawing order within one camera, from back to front.</summary>
public enum SortingLayer
{
    Background = -2,
    Scenery = -1,
    Default = 0,
    Terrain,
    Items,
    Characters,
    Effects,
    Foreground,
    Interface,
    Overlay,
}
