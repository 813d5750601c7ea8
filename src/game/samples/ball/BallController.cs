/*
 * Runs a small collecting game drawn and steered through the GUI. While a game is on, Describe
 * draws the arrow pad, whose held buttons write a push into request; OnStep spends that push as a
 * force on the body. Overlaps with pick-ups switch them off and lower pickUpsRemaining, and at
 * zero gameOver makes Describe draw the window instead of the pad. Its buttons either start a new
 * game through ResetGame or just close the window.
 */
namespace TwinRuts.Game.Samples;

/// <summary>The ball game: four arrow buttons roll the ball, which collects four pick-ups.</summary>
public sealed class BallController : GuiPanel
{
    /// <summary>Part of the name of whatever can be collected. The game's own are numbered from 1.</summary>
    public const string PickUpName = "Pick Up";

    /// <summary>
    /// The scene must hold objects named "Pick Up 1" to "Pick Up 4", since OnStart looks up each
    /// number to this count.
    /// </summary>
    public const int PickUpCount = 4;

    private const float PadMargin = 10;

    public static readonly Vector3 StartPosition = new(0, 0.5f, 0);

    private static readonly Color ScoreColour = new(0, 1, 0);

    /// <summary>The force of a push.</summary>
    public float Speed;

    public GuiSkin Skin = new();

    /// <summary>Counts on from one game to the next.</summary>
    private int coinCount;

    private string score = ScoreText(0);
    private RigidBody body = null!;

    /// <summary>The push asked for in the next physics step: to the right, and away.</summary>
    private Vector2 request;

    private GuiArea gameOverDialogBounds;
    private bool gameOver;
    private int pickUpsRemaining;
    private List<SceneObject> pickUps = [];

    public void ResetGame()
    {
        gameOver = false;
        pickUpsRemaining = PickUpCount;
        Owner.Position = StartPosition;
        foreach (var pickUp in pickUps)
            pickUp.Active = true;
    }

    public void StopMovement()
    {
        // A push still waiting here would set the ball rolling again in the next step.
        request = default;
        body.Velocity = body.AngularVelocity = default;
    }

    protected override void OnStart()
    {
        body = Owner.Get<RigidBody>();
        pickUps =
        [
            .. Enumerable.Range(1, PickUpCount).Select(number => Scene.Find($"{PickUpName} {number}")!),
        ];
        // Must follow the look-up, because it switches on what the list holds; it also lifts
        // pickUpsRemaining from 0, which an overlap would take for the end of the game.
        ResetGame();
    }

    protected override void OnStep()
    {
        body.AddForce(new Vector3(request.X, 0, request.Y) * Speed);
        // Cleared so that a push lasts one step; a held arrow asks anew each time the pad is
        // drawn.
        request = default;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Name.Contains(PickUpName, StringComparison.Ordinal))
        {
            other.Owner.Active = false;
            score = ScoreText(++coinCount);
            pickUpsRemaining--;
        }
        if (pickUpsRemaining != 0)
            return;
        gameOver = true;
        StopMovement();
    }

    protected override void Describe(Gui gui)
    {
        var screen = Game.ScreenSize;
        gui.Skin = Skin;
        gui.Label(
            new(0, 0, screen.X, screen.Y),
            score,
            new(MathF.Round(screen.Y * 0.06f), ScoreColour, Alignment: Vector2.UnitX)
        );
        if (gameOver)
            DrawWindow(gui, screen);
        else
            DrawPad(gui, screen);
    }

    private static string ScoreText(int coins) => $"Coins: {coins}";

    /// <summary>Of two opposite arrows that are both held, the later one wins.</summary>
    private void DrawPad(Gui gui, Vector2 screen)
    {
        var side = MathF.Min(screen.X, screen.Y) / 2;
        // A three-by-three grid at the left edge: on a 1920 by 1080 screen side is 540, cell 180
        // and top 530, so the rows end at 1070, ten above the bottom.
        var (top, cell) = (screen.Y - side - PadMargin, side / 3);
        var style = new GuiStyle(MathF.Round(screen.Y * 0.05f));
        if (IsHeld("▲", Key.Up, column: 1, row: 0))
            request.Y = 1;
        if (IsHeld("◀", Key.Left, column: 0, row: 1))
            request.X = -1;
        if (IsHeld("▶", Key.Right, column: 2, row: 1))
            request.X = 1;
        if (IsHeld("▼", Key.Down, column: 1, row: 2))
            request.Y = -1;

        bool IsHeld(string arrow, Key key, int column, int row) =>
            gui.RepeatButton(new(column * cell, top + row * cell, cell, cell), arrow, style, key);
    }

    private void DrawWindow(Gui gui, Vector2 screen)
    {
        // Set before WindowFunction runs, which places its buttons from these bounds.
        gameOverDialogBounds = new(screen.X * 0.15f, screen.Y * 0.33f, screen.X * 0.7f, screen.Y * 0.33f);
        gui.Box(
            gameOverDialogBounds,
            "Game Over. Want to play again?",
            new(MathF.Truncate(screen.Y * 0.03f))
        );
        WindowFunction(gui);
    }

    /// <summary>The two buttons in the game-over window.</summary>
    private void WindowFunction(Gui gui)
    {
        var (left, top, width, height) = gameOverDialogBounds;
        var style = new GuiStyle(MathF.Truncate(Game.ScreenSize.Y * 0.02f));
        // The two buttons share 55% of the window's height: in a window 400 high each is 55 high,
        // the upper starting 100 down and the lower 155.
        var upper = new GuiArea(left + width * 0.15f, top + height * 0.25f, width * 0.7f, height * 0.55f / 2);
        if (gui.Button(upper, "Restart Game", style))
            ResetGame();
        if (gui.Button(upper with { Y = upper.Y + upper.Height }, "Dismiss", style))
            gameOver = false;
    }
}
