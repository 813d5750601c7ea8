/*
 * Plays the connection label through its three texts and samples it just before and after each
 * expected change.
 */
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

public sealed class ConnectionTextTests : GameTest
{
    [Fact]
    public void TheTextsStepEveryFourSecondsAndStopAtTheThird()
    {
        const string Checking = "SERVER CONNECTION CHECKING.",
            Successful = "CONNECTION SUCCESSFUL..",
            Connected = "CONNECTED SERVER...";
        Label status = null!;
        Driver.Start(scene =>
        {
            var label = scene.AddRoot("Connection");
            status = label.Add(new Label());
            label.Add(new yazi_Degis());
        });

        var seen = new List<string>();
        // The samples fall at 0.1, 3.9, 4.3, 7.9, 8.3 and 20.3 s, around the changes at 4 and 8 s;
        // the last proves that the third text stays.
        foreach (var seconds in (float[])[0.1f, 3.8f, 0.4f, 3.6f, 0.4f, 12])
        {
            Driver.Play(seconds);
            seen.Add(status.Text);
        }
        Assert.Equal([Checking, Checking, Successful, Successful, Connected, Connected], seen);
    }
}
