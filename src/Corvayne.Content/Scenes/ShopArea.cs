namespace Corvayne.Content;

/// <summary>The shop, the store, courage and the resource bar.</summary>
public static class ShopArea
{
    public static void Install(Stage stage)
    {
        var (ui, canvas) = (stage.Ui, stage.Canvas);
        stage.Game.Add(new GameManager_Courage());
        canvas.Windows.Holding(CourageWindow.Build(ui).Giving(out UiElement courage));
        canvas.Dialogs.Holding(StoreSheetWindow.Build(ui, out var sheet));
        canvas.Counters.Holding(stage.IsTavern ? ResourceBar.Build(ui) : ResourceBar.ShownWith(ui, courage));
        stage.Hub<Shop_Master>().With(sheet, new Shop_RemoveAdsOnBoot());
    }
}
