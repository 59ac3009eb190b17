/*
 * Builds a developer panel by reflection from plain option objects, so a new switch or button
 * needs only a new member there. Install makes the window and puts this component on the game
 * object, where OnFrame watches for F1 and opens or closes it.
 */
using System.Reflection;

namespace Corvayne.Content;

/// <summary>In developer mode, F1 opens a panel with a switch for each option's flag and a button for each action; a level adds its own.</summary>
public sealed class DebugPanel : Component
{
    public const string Name = "Debug";

    /// <summary>
    /// DeclaredOnly keeps inherited methods such as ToString from becoming buttons.
    /// </summary>
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public required UiElement Window { get; init; }

    public static void Install(Stage stage)
    {
        // Outside developer mode neither the panel nor the screenshot maker is installed.
        if (!App.DeveloperMode)
            return;
        object[] options = stage.IsTavern ? [new DebugOptions()] : [new DebugOptions(), new LevelDebugOptions()];
        stage.Canvas.Windows.Holding(Build(stage.Ui, options).Giving(out UiElement window));
        stage.Game.With(
            new DebugPanel { Window = window },
            new ScreenShotMaker { path = Path.Combine(App.DataFolder, "screenshots/"), filename = $"{stage.Scene}" }
        );
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Keys.F1))
            return;
        if (Window.IsVisible)
            Screens.Close(Window);
        else
            Screens.Open(Window);
    }

    private static SceneObject Build(Kit ui, object[] options)
    {
        // Each bool property needs both a getter and a setter, since its switch reads and writes
        // it.
        var flags = options.SelectMany(owner =>
            owner
                .GetType()
                .GetProperties(OwnMembers)
                .Where(flag => flag.PropertyType == typeof(bool))
                .Select(flag => Switch(ui, owner, flag))
        );
        // Property getters take no parameters either, so IsSpecialName is what keeps them out.
        var actions = options.SelectMany(owner =>
            owner
                .GetType()
                .GetMethods(OwnMembers)
                .Where(method => !method.IsSpecialName && method.GetParameters() is [])
                .Select(action => Button(ui, owner, action))
        );
        var window = ui.Window(
            Name,
            width: 1000,
            ui.Title(out var title),
            ui.CloseButton(),
            ui.Row(ui.Column(flags), ui.Grid(columns: 2, new Vector2(230, 64), actions))
        );
        title.Text = Name;
        return window;
    }

    private static SceneObject Switch(Kit ui, object options, PropertyInfo flag)
    {
        var control = ui.Switch(out Toggle toggle).Named(flag.Name);
        // The flag is read only here, at building; a change made elsewhere later does not move the
        // switch.
        toggle.SetSilently((bool)flag.GetValue(options)!);
        toggle.Changed += on => flag.SetValue(options, on);
        return ui.Row(control, ui.Value(out _).Reading(flag.Name)).Aligned(Anchor.Left);
    }

    private static SceneObject Button(Kit ui, object options, MethodInfo action)
    {
        // Creating the delegate throws if the method returns a value, so public actions without
        // parameters must be void.
        var button = ui.Button(out var parts).OnClick(action.CreateDelegate<Action>(options));
        parts.Caption.Text = action.Name;
        return button;
    }
}
