/*
 * Checks when routines resume after a wait and what ends them early. Waiter starts a routine for
 * each note and adds the note once its wait is over, so Notes shows which waits ended and in what
 * order.
 */
namespace TwinRuts.Tests.Engine.Timing;

public sealed class RoutineTests : GameTest
{
    private readonly Waiter waiter = new();

    public RoutineTests() => Driver.Start(scene => scene.AddRoot("waiter").Add(waiter));

    [Fact]
    public void WaitsThatEndInOneFrameResumeInTheOrderTheyBegan()
    {
        waiter.Note("first", Wait.RealSeconds(1));
        waiter.Note("second", Wait.Seconds(0.99f));
        waiter.Note("next frame", Wait.Seconds(0));
        Assert.Empty(waiter.Notes);

        // At 60 frames a second, 59 frames make 0.983 s, short of both waits. The 60th passes 0.99
        // and 1 together, and the one begun first resumes first, though its wait is longer.
        Driver.Frames(59);
        Assert.Equal(["next frame"], waiter.Notes);
        Driver.Frames();
        Assert.Equal(["next frame", "first", "second"], waiter.Notes);
    }

    [Fact]
    public void OnlyRealTimeRunsWhileTheGameIsPaused()
    {
        Driver.Game.Time.Scale = 0;
        waiter.Note("scaled", Wait.Seconds(1));
        waiter.Note("real", Wait.RealSeconds(1));
        Driver.Play(2);

        Assert.Equal(["real"], waiter.Notes);
    }

    [Fact]
    public void ARoutineEndsWhenItIsStoppedOrItsObjectWasOffEvenForAMoment()
    {
        waiter.Note("switched off", Wait.Seconds(1));
        // Switching the object off ends its routine for good, even when it is back on before a
        // frame runs. Disabling only the component, as below, lets the routine finish.
        waiter.Owner.Active = false;
        waiter.Owner.Active = true;
        waiter.Note("stopped", Wait.Seconds(1)).Stop();
        waiter.Note("disabled", Wait.Seconds(1));
        waiter.Enabled = false;
        Driver.Play(2);

        Assert.Equal(["disabled"], waiter.Notes);
    }

    private sealed class Waiter : Component
    {
        public List<string> Notes { get; } = [];

        public Routine Note(string note, Wait wait) => Run(NoteAfter(note, wait));

        private IEnumerable<Wait> NoteAfter(string note, Wait wait)
        {
            yield return wait;
            Notes.Add(note);
        }
    }
}
