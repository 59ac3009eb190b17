using static Corvayne.Content.InteractableParts;

namespace Corvayne.Content;

/// <summary>What hides a part of a block until it is dispelled. Each reaches from its origin to the right.</summary>
public static class Veils
{
    private const float BankWidth = 5;
    private const float BillowGap = 1.5f;
    private const int OutlinePoints = 40;

    /// <summary>Room for one cloud of murk, which stirs inside the darkness so that it reads as smoke, not a hole.</summary>
    private static readonly Vector2 MurkCell = new(4, 2.5f);

    /// <summary>How far the darkness reaches into the ground, so that its soft edge lies beneath the floor.</summary>
    private const float Footing = 0.8f;

    private static readonly Color Dark = Color.Hex(0x0B0918);
    private static readonly Color Fringe = Color.Hex(0x5A3AA8).WithAlpha(0.6f);

    public static SceneObject Fog(float width, float seconds, bool byHand)
    {
        var banks = Math.Max(1, Maths.Round(width / BankWidth));
        return Reaching("Fog", width, byHand)
            .Holding(Enumerable.Range(0, banks).Select(i => Bank().At((i + 0.5f) * width / banks, 2)))
            .With(new Interactable_Fog { fadeDuration = seconds }, new UseEffects { StartSound = Sound("FogClear") });
    }

    public static SceneObject Mask(float width, float height, bool byHand)
    {
        var half = new Vector2(width, height + Footing) / 2;
        var middle = new Vector2(half.X, half.Y - Footing);
        Vector2[] outline = [.. Enumerable.Range(0, OutlinePoints).Select(i => middle + half * Squircle(i))];
        var shape = new PathTerrain
        {
            Path = outline,
            Material = Assets.Get<TerrainMaterial>("darkness"),
            FillMaterial = Material.Unlit,
            SortingLayer = SortingLayer.Items,
            SortingOrder = 19,
        };
        var eyes = new ParticleEmitter("interactables/eyes") { SortingLayer = SortingLayer.Items, SortingOrder = 22 };
        var darkness = Piece(shape)
            .Holding(Murk(new Vector2(width, height)))
            .Holding(Piece(eyes).At(middle))
            .Holding(Billows(outline));
        return Reaching("Mask", width, byHand)
            .Holding(darkness, Cued("darkness_lifts", out var wisps).At(middle).Scaled(half.Length() / 6))
            .With(
                new Interactable_BlackMask { blackMaskTerrains = [darkness] },
                new UseEffects { AtStart = wisps, StartSound = Sound("FogClear") }
            );
    }

    private static SceneObject Reaching(string name, float width, bool byHand) =>
        byHand ? Hub(name).UsedBetween(-2, width) : Hub(name);

    /// <summary>Clouds of dark along the outline, which hide its hard edge.</summary>
    private static IEnumerable<SceneObject> Billows(Vector2[] outline)
    {
        var last = new Vector2(float.PositiveInfinity);
        foreach (var (i, point) in outline.Index())
        {
            if (Vector2.Distance(point, last) < BillowGap)
                continue;

            last = point;
            var along = (outline[(i + 1) % outline.Length] - point).Angle();
            var swell = 0.75f + i * 7 % 5 * 0.12f;
            yield return Cloud(Dark, order: 21).At(point).Turned(along).Scaled(0.9f, swell);
            if (point.Y > 0)
                yield return Cloud(Fringe, order: 18)
                    .At(point)
                    .Turned(along + i * 13 % 50 - 25)
                    .Scaled(0.9f, swell + 0.45f);
        }
    }

    /// <summary>Slow clouds of a lighter dark across the inside, in cells that keep clear of the edge.</summary>
    private static IEnumerable<SceneObject> Murk(Vector2 size)
    {
        var (across, up) = (Math.Max(1, (int)(size.X / MurkCell.X)), Math.Max(1, (int)(size.Y / MurkCell.Y)));
        for (var i = 0; i < across; i++)
        for (var j = 0; j < up; j++)
            yield return Piece(
                    new ParticleEmitter("interactables/murk") { SortingLayer = SortingLayer.Items, SortingOrder = 20 }
                )
                .At((i + 0.5f) * size.X / across, (j + 0.5f) * size.Y / up);
    }

    private static SceneObject Cloud(Color color, int order)
    {
        var cloud = PickupParts.Picture("interactables/veils/fog", order: order);
        cloud.Color = color;
        return Piece(cloud);
    }

    private static SceneObject Bank() =>
        Piece(new ParticleEmitter("interactables/fog") { SortingLayer = SortingLayer.Effects });

    /// <summary>A point on a square with generously rounded corners, going clockwise.</summary>
    private static Vector2 Squircle(int index)
    {
        var (sin, cos) = MathF.SinCos(-MathF.Tau * index / OutlinePoints);
        return new Vector2(cos, sin) / MathF.Pow(MathF.Pow(cos, 4) + MathF.Pow(sin, 4), 0.25f);
    }
}
