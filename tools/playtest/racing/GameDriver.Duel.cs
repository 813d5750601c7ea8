using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>Does to the duel scene what its network did. The trucks of a duel do not drive, so they are carried.</summary>
public sealed partial class GameDriver
{
    private const float LongestDuelStart = 40;

    /// <summary>The rival's truck, whether it is on or not.</summary>
    public SceneObject DuelRival => Scene.Roots.Single(root => root.Name == ObjectNames.DuelRival);

    /// <summary>Opens the duel scene as a new player who has chosen an arena with this fee.</summary>
    public GameDriver OpenDuel(int fee = 1000)
    {
        StartAtMainScreen();
        Store.SetInt(Keys.EntryFee, fee);
        Game.Scenes.Load(SceneIndex.Duel);
        Frames(2);
        return this;
    }

    /// <summary>Seats a rival in the second truck and gives the start.</summary>
    public GameDriver Match(string rival = "Morgan")
    {
        DuelRival.Active = true;
        Scene.Find(ObjectNames.DuelRivalName)!.Get<Label>().Text = rival;
        Store.SetInt(Keys.RivalPortrait, 5);
        Race.master_basla = true;
        return this;
    }

    public GameDriver WaitForDuelGo()
    {
        PlayUntil(() => Race.go.Active, LongestDuelStart);
        return this;
    }

    /// <summary>Sets a truck down on the road at some x, on its own lane.</summary>
    public void Carry(SceneObject truck, float x)
    {
        const float Above = 100;
        const float RideHeight = 0.7f;
        var from = truck.Position with { X = x, Y = Above };
        if (!Scene.Physics.CastRay(from, -Vector3.UnitY, out var road, 2 * Above, PhysicsLayer.TrackMask))
            throw new PlaytestFailure($"There is no road at {x}.");
        truck.Position = road.Point + RideHeight * Vector3.UnitY;
        Frames(3);
    }

    /// <summary>Carries the player over the finish line, after the rival or before, and waits for the ending stage.</summary>
    public GameDriver FinishDuel(bool first)
    {
        var line = Find<finish>().Owner.Position.X;
        Carry(DuelRival, line + (first ? -12 : 12));
        Carry(Race.player!, line);
        PlayUntil(() => Race.son_karakter.Active, withinSeconds: 5);
        return this;
    }

    public GameDriver WaitForDuelResult()
    {
        PlayUntil(() => Race.kaybettin_panel_vs.Active, withinSeconds: 15);
        Play(0.5f);
        return this;
    }
}
