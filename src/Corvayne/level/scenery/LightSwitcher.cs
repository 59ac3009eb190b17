namespace Corvayne;

/// <summary>An artist's aid: shows the whole scene with its lighting, or flat as it was painted.</summary>
public sealed class LightSwitcher : Component
{
    // The sprite materials to switch; they follow along, so that the next switch finds the same sprites.
    public Material? material;
    public Material? materialTrans;

    // What terrain fills, terrain edges and sprites become without light.
    public Material? defShader;
    public Material? defTransShader;
    public Material? spriteDefault;

    // What solid and see-through pictures become with light.
    public Material? lightShader;
    public Material? lightTransShader;

    /// <summary>Returns the number of lights.</summary>
    public static int SwitchLights(bool on)
    {
        var lights = World.FindAll<PointLight>();
        lights.ForEach(light => light.Enabled = on);
        return lights.Count;
    }

    /// <summary>Returns a line that says what was switched, or what is missing.</summary>
    public string SwitchShaders(bool enableLight)
    {
        if (CheckReferences(enableLight) is not "" and var missing)
            return missing;

        var (solid, clear) = enableLight ? (lightShader, lightTransShader) : (spriteDefault, spriteDefault);
        var sprites = World
            .FindAll<SpriteRenderer>(includeInactive: true)
            .FindAll(sprite => sprite.Material == material || sprite.Material == materialTrans);
        foreach (var sprite in sprites)
            sprite.Material = (sprite.Material == material ? solid : clear)!.Value;
        (material, materialTrans) = (solid, clear);

        var (fill, edge) = enableLight ? (lightShader, lightTransShader) : (defShader, defTransShader);
        var terrains = World.FindAll<PathTerrain>(includeInactive: true);
        foreach (var terrain in terrains)
            (terrain.FillMaterial, terrain.EdgeMaterial) = (fill!.Value, edge!.Value);

        return $"Sprites: {sprites.Count}, terrains: {terrains.Count}, lights: {SwitchLights(enableLight)}";
    }

    /// <summary>Empty when everything that the switch needs is set.</summary>
    public string CheckReferences(bool enableLight) =>
        enableLight switch
        {
            _ when material is null => "Не выбран материал в котором будем менять шейдер (material)",
            true when lightShader is null => "Не выбран lightShader",
            true when lightTransShader is null => "Не выбран lightTransShader",
            false when defShader is null => "Не выбран defShader",
            false when defTransShader is null => "Не выбран defTransShader",
            false when spriteDefault is null => "Не выбран spriteDefault",
            _ => "",
        };
}
