namespace Corvayne;

/// <summary>An endless strip of scenery: its children are tiles, and the one left behind is redrawn and put in front.</summary>
public sealed class ScrollingBackground : Component
{
    /// <summary>The width of one tile, in the strip's own units.</summary>
    public required float backgroundSize;

    /// <summary>The share of the camera's sideways movement that the strip goes along with.</summary>
    public float paralaxSpeed;
    public bool scrolling;
    public bool paralax;
    public bool randomHorizontalFlip = true;

    /// <summary>A tile is scaled by 1 and up to this much more.</summary>
    public float randomScaleValue;

    /// <summary>The chance, from 0 to 1, that a tile is shown.</summary>
    public float showFreq = 1;

    /// <summary>The pictures to draw from. With none, each tile keeps its own.</summary>
    public Sprite[] backgrounds = [];
    public bool showAdditionalLayers;
    public bool parentColorForAdditionalLayers;

    /// <summary>The chance, from 0 to 1, that an overlay starts out shown.</summary>
    public float additionalLayersFreq = 0.65f;

    /// <summary>Every tile gets one overlay of each of these pictures.</summary>
    public Sprite[] additionalLayers = [];

    /// <summary>A tile is moved up when the camera is this close to the middle of the last one.</summary>
    public float viewZone = 10;

    private readonly List<Tile> layers = [];
    private SceneObject cameraTransform = null!;
    private int leftIndex;
    private int rightIndex;
    private float lastCameraX;
    private Sprite? lastDrawn;

    private static bool EvenOdds => Rng.Cosmetic.Next(2) == 0;

    public void ScrollRight()
    {
        MoveTile(leftIndex, beside: rightIndex, backgroundSize);
        (rightIndex, leftIndex) = (leftIndex, (leftIndex + 1) % layers.Count);
    }

    public void ScrollLeft()
    {
        MoveTile(rightIndex, beside: leftIndex, -backgroundSize);
        (leftIndex, rightIndex) = (rightIndex, (rightIndex + layers.Count - 1) % layers.Count);
    }

    protected override void OnFirstFrame() => InitVariables();

    private void InitVariables()
    {
        cameraTransform = SceneReferences.Require<CamerasRefs>().mainCamera.Owner;
        lastCameraX = cameraTransform.Position.X;
        foreach (var child in Owner.Children)
        {
            var tile = new Tile(child.Get<SpriteRenderer>(), []);
            layers.Add(tile);
            UpdateLayerVisibility(tile);
            if (showAdditionalLayers)
                AddAdditionalLayers(tile);
            GenerateBackground(tile);
        }
        rightIndex = layers.Count - 1;
    }

    // After the camera has moved, or a strip that goes along with it would lag a frame behind and tremble.
    protected override void OnLateFrame()
    {
        var cameraX = cameraTransform.Position.X;
        if (paralax)
            Owner.Position += new Vector2((cameraX - lastCameraX) * paralaxSpeed, 0);
        lastCameraX = cameraX;
        if (scrolling && cameraX > layers[rightIndex].Object.Position.X - viewZone)
            ScrollRight();
    }

    private void MoveTile(int index, int beside, float offset)
    {
        GenerateBackground(layers[index]);
        var moved = layers[index].Object;
        moved.LocalPosition = moved.LocalPosition with { X = layers[beside].Object.LocalPosition.X + offset };
    }

    private void UpdateLayerVisibility(Tile tile)
    {
        if (showFreq < 1)
            tile.Object.SetActive(Rng.Cosmetic.NextSingle() < showFreq);
    }

    private void AddAdditionalLayers(Tile tile)
    {
        foreach (var (index, sprite) in additionalLayers.Index())
        {
            var overlay = new SpriteRenderer
            {
                Sprite = sprite,
                Material = tile.Picture.Material,
                SortingLayer = tile.Picture.SortingLayer,
                SortingOrder = tile.Picture.SortingOrder + 1,
                Color = parentColorForAdditionalLayers ? tile.Picture.Color : Color.White,
                Enabled = Rng.Cosmetic.NextSingle() < additionalLayersFreq && tile.Object.IsSwitchedOn,
            };
            tile.Object.Holding(new SceneObject($"AdditionalLayer{index}").OnLayer(tile.Object.Layer).With(overlay));
            tile.Overlays.Add(overlay);
        }
    }

    private void GenerateBackground(Tile tile)
    {
        UpdateLayerVisibility(tile);
        if (!tile.Object.IsSwitchedOn)
            return;

        if (backgrounds is not [])
            tile.Picture.Sprite = GetRandomBackground();
        var scale = 1 + Rng.Cosmetic.Range(0, randomScaleValue);
        tile.Object.Scaled(randomHorizontalFlip && EvenOdds ? -scale : scale, scale);
        for (var i = 1; i < tile.Overlays.Count; i++)
            tile.Overlays[i].Enabled = EvenOdds;
    }

    // Twins side by side give the repetition away, so a picture that comes up twice running gives way to the next.
    private Sprite GetRandomBackground()
    {
        var drawn = Rng.Cosmetic.Next(backgrounds.Length);
        return lastDrawn = backgrounds[backgrounds[drawn] == lastDrawn ? (drawn + 1) % backgrounds.Length : drawn];
    }

    private sealed record Tile(SpriteRenderer Picture, List<SpriteRenderer> Overlays)
    {
        public SceneObject Object => Picture.Owner;
    }
}
