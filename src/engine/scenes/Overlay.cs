namespace TwinRuts.Engine.Scenes;

/// <summary>
/// A screen that covers the game, such as an advert. While it is up it alone is drawn and pressed, and
/// the game's frames, clock and sounds stand still. Its components get <c>OnFrame</c> and nothing more.
/// </summary>
public sealed class Overlay
{
    private readonly RunningGame game;

    internal Overlay(RunningGame game, string name)
    {
        this.game = game;
        Scene = new Scene(game, name, buildIndex: -1);
    }

    public Scene Scene { get; }

    /// <summary>Real time that the overlay has been on the screen.</summary>
    public float Seconds { get; private set; }

    /// <summary>Takes the overlay down; the game goes on with the next frame.</summary>
    public void Close()
    {
        Scene.End();
        if (game.Overlay == this)
            game.Overlay = null;
    }

    internal void Advance(float seconds)
    {
        Seconds += seconds;
        Scene.Run(Callback.OnFrame);
    }
}
