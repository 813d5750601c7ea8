/*
 * Checks the duel screens where no online service answers: a request shows the loading panel, ends
 * in a message and leaves the balance alone. ExpectNoDuel follows that path from loading to the
 * closed message, and Enter types into the field that has the keyboard.
 */
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Frontend;

public sealed class MultiplayerTests : MenuTest
{
    [Fact]
    public void AQuickMatchComesDownAgainWithTheMessageAndChargesNothing()
    {
        Open(money: 1000, "Multiplayer", "CloseNotice", "Quick match", "Rookie");
        // The second round shows that a failed request leaves the screen ready for another.
        for (var request = 0; request < 2; request++)
        {
            Driver.Press("Find a duel");
            ExpectNoDuel(money: 1000);
        }

        // One coin below the fee is refused at once, without the loading panel.
        this[Keys.Money] = 999;
        Driver.PressEach("Find a duel");
        Assert.True(Driver.Shows("NOT ENOUGH") && !Driver.Shows("LOADING"));
    }

    [Fact]
    public void AFriendsRoomIsAskedForByKeyboardAloneAndItsPasswordIsNeverShown()
    {
        Open(money: 50, "Multiplayer", "CloseNotice", "Friend duel");
        Assert.False(Driver.CanPress("Next"));
        Enter("Barnyard");
        // Subscribed before the password is typed, so it checks each frame from the first letter
        // on. A frame without such a label passes, since Assert.All accepts an empty list.
        Driver.FrameEnded += () =>
            Assert.All(
                Driver.Labels.Where(label => label.Text == "turnip"),
                label => Assert.Equal(0, label.Owner.Get<UiRect>().Opacity)
            );
        Enter("turnip");

        var lobby = Driver.Find<networkManager>();
        Assert.Equal(("Barnyard", "turnip"), (lobby.roomName2, lobby.password2));
        ExpectNoDuel(money: 50);
    }

    [Fact]
    public void AnArenaThatIsOpenedEarlyCanBeEnteredAtOnce()
    {
        Open(money: 0, "Multiplayer", "CloseNotice", "Quick match", "Unlock Pro", "Open arena", "Pro");
        Assert.Equal(3000, this[Keys.EntryFee]);
        Assert.True(Driver.Shows("has not begun"));
    }

    private void Enter(string text)
    {
        Driver.Game.Input.Type(text);
        Driver.Frames();
        Driver.Tap(Key.Enter);
        Driver.Frames();
    }

    private void ExpectNoDuel(int money)
    {
        Assert.True(Driver.Shows("LOADING"));
        Driver.Play(2);
        Assert.True(Driver.Shows("Online duels are not available") && !Driver.Shows("LOADING"));
        Assert.Equal(
            (SceneIndex.Menu, money, 0),
            (Driver.Scene.BuildIndex, this[Keys.Money], this[Keys.Season(0)])
        );
        // Closing the message uncovers the buttons that the next request needs.
        Driver.PressEach("OK");
    }
}
