namespace Corvayne.Content;

/// <summary>The knight, and the layers by which he and everything else in a level meet.</summary>
public static class KnightArea
{
    public static void Install(Stage stage)
    {
        // The camera's edges are there for its rays alone.
        Physics.LetMeetOnly(Layers.CameraEdgeTop, LayerMask.None);
        Physics.LetMeetOnly(Layers.CameraEdgeBottom, LayerMask.None);
        stage.Add(KnightTemplate.Build().At(1, 1));
    }
}
