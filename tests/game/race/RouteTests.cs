/*
 * Checks that races, battles and finish-first missions get a fixed route ending at the finish,
 * while other modes keep spawning pieces. Time is stopped straight after the start, so the pieces
 * are examined where the builder put them. LaidEndToEnd does the geometry for both tests by
 * walking the route from the end of the first piece and comparing positions.
 */
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

/// <summary>The fixed route of races, battles and race missions.</summary>
public sealed class RouteTests : RaceTest
{
    public static TheoryData<GameMode, MissionGoal, bool> Modes =>
        new()
        {
            { GameMode.FreeRun, MissionGoal.None, false },
            { GameMode.Mission, MissionGoal.PointsInTime, false },
            { GameMode.Race, MissionGoal.None, true },
            { GameMode.Battle, MissionGoal.None, true },
            { GameMode.Mission, MissionGoal.FinishFirst, true },
        };

    private SceneObject Pieces => Driver.Scene.FindTagged(Tags.PieceContainer)!;

    private level_yapici_vs Builder => Driver.Find<level_yapici_vs>();

    [Theory]
    [MemberData(nameof(Modes))]
    public void OnlyARaceOrABattleLaysARouteToTheFinishAndItCallsForNoMorePieces(
        GameMode mode,
        MissionGoal goal,
        bool laid
    )
    {
        Driver.StartIntro(new RaceChoice(mode) { Goal = goal }).Game.Time.Scale = 0;

        Assert.Equal(laid, Builder.finish.Active);
        // On a laid route it is enough that either the component or its spawner object is off;
        // without one, both must be on for every piece.
        Assert.All(
            Pieces.Children,
            piece =>
                Assert.Equal(!laid, piece.Get<spawner_ac>().Enabled && piece.Get<spawner_ac>().spawner.Active)
        );
        // The builder holds several routes and the test does not know which was chosen, so a match
        // with any of them will do.
        if (laid)
            Assert.Contains(Builder.tur, route => LaidEndToEnd(route.Tur1));
    }

    [Theory]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 1, 3, 1 })]
    public void ARouteIsLaidEndToEndInFullAndAPieceNamedTwiceEndsAtItsLaterPlace(int[] route)
    {
        Driver.StartIntro(new RaceChoice(GameMode.Race)).Game.Time.Scale = 0;
        // Lays a new route over the one the race start has already laid, so pieces must be moved
        // as well as switched on.
        Builder.Lay(route);

        Assert.True(LaidEndToEnd(route));
        Assert.All(
            route.Select(Pieces.Child),
            piece =>
            {
                Assert.True(piece.Active);
                Assert.All(piece.Child(0).Children, stage => Assert.True(stage.Active));
                Assert.NotEmpty(piece.GetAllBelow<MeshCollider>());
                Assert.All(piece.GetAllBelow<MeshCollider>(), collider => Assert.True(collider.Enabled));
            }
        );
    }

    /// <summary>Each piece of the route, and the finish after them, starts where the one before it ends.</summary>
    private bool LaidEndToEnd(int[] route)
    {
        var end = Driver.Scene.FindTagged(Tags.FirstPiece)!.Get<level_ic>().son.Position;
        // A piece named twice is where the later of its places put it.
        for (var i = 0; i < route.Length; i++)
        {
            var piece = Pieces.Child(route[i]).Get<level_ic>();
            // In 1, 3, 1 the piece 1 stands at the third place, so its position is not compared at
            // the first, though its length still counts there.
            if (Array.LastIndexOf(route, route[i]) == i && Vector3.Distance(piece.bas.Position, end) > 0.001f)
                return false;
            // The length is the difference between the piece's own two ends, so it is right
            // wherever the piece now stands.
            end += piece.son.Position - piece.bas.Position;
        }
        return Vector3.Distance(Builder.finish.Get<level_ic>().bas.Position, end) < 0.001f;
    }
}
