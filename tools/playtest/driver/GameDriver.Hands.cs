namespace TwinRuts.Playtest;

/// <summary>The player's hands and eyes. Controls and labels go by their object's name, or by the end of its path.</summary>
public sealed partial class GameDriver
{
    private readonly Dictionary<string, (int Finger, Vector2 Point)> fingers = [];
    private int lastFinger = InputState.Mouse;

    /// <summary>The controls that a pointer can work now, topmost first.</summary>
    public List<Control> Controls => Game.Ui.ReachableControls().ConvertAll(reachable => reachable.Control);

    /// <summary>The names of the controls that a pointer can work now, topmost first.</summary>
    public List<string> Buttons => Controls.ConvertAll(control => control.Owner.Name);

    /// <summary>The labels on the screen that have something to say, topmost first.</summary>
    public List<Label> Labels =>
        [
            .. Game
                .Ui.VisibleElements()
                .ToArray()
                .Where(placed => !placed.Placement.VisibleArea.IsEmpty)
                .Select(placed => placed.Element)
                .OfType<Label>()
                .Where(label => label.Text.Length > 0)
                .Reverse(),
        ];

    public bool CanPress(string name) => Controls.Exists(control => IsCalled(control, name));

    /// <summary>Taps a control where it is drawn.</summary>
    public void Press(string name) => PressAt(PointOn(control => IsCalled(control, name), name));

    public void Press(Control control) => PressAt(PointOn(other => other == control, control.Owner.Path));

    /// <summary>Taps a screen point, whatever is there.</summary>
    public void PressAt(Vector2 point)
    {
        var finger = ++lastFinger;
        Game.Input.PressPointer(finger, point);
        Game.Input.ReleasePointer(finger, point);
        Frames();
    }

    /// <summary>Puts a finger on a control, unless one is there already. It takes effect in the next frame.</summary>
    public void Hold(string name)
    {
        if (IsHolding(name))
            return;
        var point = PointOn(control => IsCalled(control, name), name);
        fingers[name] = (++lastFinger, point);
        Game.Input.PressPointer(lastFinger, point);
    }

    private bool IsHolding(string name) => fingers.ContainsKey(name);

    /// <summary>Lifts the finger from a control, if one is on it. It takes effect in the next frame.</summary>
    public void Release(string name)
    {
        if (fingers.Remove(name, out var held))
            Game.Input.ReleasePointer(held.Finger, held.Point);
    }

    /// <summary>Drags from a control by some pixels, over a few frames, and lets go.</summary>
    public void Drag(string name, Vector2 distance)
    {
        const int Moves = 10;
        Hold(name);
        var (finger, from) = fingers[name];
        for (var move = 1; move <= Moves; move++)
        {
            Game.Input.MovePointer(finger, from + distance * move / Moves);
            Frames();
        }
        fingers[name] = (finger, from + distance);
        Release(name);
        Frames();
    }

    /// <summary>Clicks a text field and types into it.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        Game.Input.Type(text);
        Frames();
    }

    /// <summary>The text of the topmost label of a name on the screen.</summary>
    public string Read(string name) =>
        Labels.Find(label => IsCalled(label, name))?.Text
        ?? throw new PlaytestFailure($"No label {name} is on the screen.");

    /// <summary>Whether some label on the screen contains a text.</summary>
    public bool Shows(string text) =>
        Labels.Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    private static bool IsCalled(Component component, string name) =>
        name.Contains('/')
            ? $"/{component.Owner.Path}".EndsWith($"/{name}", StringComparison.Ordinal)
            : component.Owner.Name == name;

    private Vector2 PointOn(Predicate<Control> isWanted, string name)
    {
        foreach (var (control, point) in Game.Ui.ReachableControls())
        {
            if (isWanted(control))
                return point;
        }
        throw new PlaytestFailure($"{name} cannot be pressed. Within reach: {string.Join(", ", Buttons)}.");
    }
}
