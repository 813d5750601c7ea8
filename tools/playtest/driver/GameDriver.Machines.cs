using TwinRuts.Game.Samples;

namespace TwinRuts.Playtest;

/// <summary>Working the stand-alone machines as a player would.</summary>
public sealed partial class GameDriver
{
    /// <summary>Pushes an upright lever up (1) or down (-1), and holds it there until it is released.</summary>
    public void PullLever(string name, int direction)
    {
        Hold(name);
        var (finger, from) = fingers[name];
        Game.Input.MovePointer(finger, from + Vector2.UnitY * direction * Game.ScreenSize.Y / 4);
    }

    /// <summary>Plays the ball game to its end with the four arrow buttons.</summary>
    public void RollIntoEveryCoin()
    {
        const float LookAhead = 0.45f;
        var ball = Find<BallController>().Owner;
        Frames();
        PlayUntil(Roll, withinSeconds: 40);
        foreach (var arrow in fingers.Keys.ToArray())
            Release(arrow);
        Frames();

        bool Roll()
        {
            if (Scene.FindAll<Rotator>() is not [var coin, ..])
                return true;
            var gap = coin.Owner.Position - ball.Position - ball.Get<RigidBody>().Velocity * LookAhead;
            HoldOneOf(gap.X > 0 ? ("▶", "◀") : ("◀", "▶"));
            HoldOneOf(gap.Z > 0 ? ("▲", "▼") : ("▼", "▲"));
            return false;
        }

        void HoldOneOf((string Held, string Free) arrows)
        {
            Release(arrows.Free);
            Hold(arrows.Held);
        }
    }

    /// <summary>Waits for the trolley to clear the road, and then drives with the key held.</summary>
    public void DriveWorkshopTruckTo(float x)
    {
        var (truck, trolley) = (Find<TavorinTruck>().Owner, Find<platformMove>().Owner);
        PlayUntil(() => trolley.Position.Z > 0.5f, withinSeconds: 10);
        Game.Input.PressKey(Key.W);
        PlayUntil(() => truck.Position.X > x, withinSeconds: 30);
        Game.Input.ReleaseKey(Key.W);
    }
}
