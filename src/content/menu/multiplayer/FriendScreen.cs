/*
 * Builds the two steps of a duel with a friend: a screen that asks for a room's name and a dialog
 * that asks for its password. Each step has its own vsfriend component on its button, and the
 * first is given the second's panel and button. What is typed is copied into unseen labels around
 * the buttons as it changes. In both steps Enter works as well as a click.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Services;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Menu.Multiplayer;

/// <summary>The duel with a friend: the name of a room, and then its password.</summary>
internal static class FriendScreen
{
    private const int LongestEntry = 16;

    public static void Add(SceneObject dialogs, Mainmenu menu, networkManager lobby)
    {
        // The way back runs both handlers, friend_back first and then multi_back.
        var screen = menu.Friends = menu.Multi.AddScreen(
            "Friends",
            "FRIEND DUEL",
            InTurn(menu.friend_back, menu.multi_back)
        );
        var panel = screen.AddPanel("Panel", At.Centre(0, -50, 1500, 620)).PoppingIn();
        panel.AddImage("Picture", DuelPictures.Friends, At.Left(24, 0, 572, 572));
        var form = panel.AddGroup("Form", At.Right(50, 0, 810, 520));
        form.AddTitle("Question", "WHICH ROOM?", At.TopBand(0, 90), 68, Tone.Gold);
        var room = form.AddTextField("Room", "Room name", At.Top(0, 116, 700, 116), LongestEntry);
        form.AddCaption(
            "Hint",
            "You and your friend enter the same name.\nThere is no entry fee.",
            At.TopBand(256, 96),
            32
        );

        // The dialog is built first because the row below needs its panel and its button.
        var join = AddPasswordDialog(dialogs, lobby);
        var row = new vsfriend
        {
            passwordPanel = join.passwordPanel,
            networkMan = lobby.Owner,
            Buttton = join.Owner,
        };
        var next = AddEntry(form, room)
            .AddButton("Next", "NEXT", At.Bottom(0, 0, 420, 124), Tone.Green, row.tikla, Icons.Play);
        // The row joins the button only now, since the button needed the row's handler to be made.
        next.WithKey(Key.Enter).Owner.Add(row);
        // Puts the focus in the field each time the screen is shown, and takes Enter only if the
        // field already had the focus in the frame before.
        screen.Add(new QuickEntry(room, row.tikla));

        // A row with nothing on its own label stands for no room.
        var named = next.Owner.Add(new Label { Enabled = false });
        // The label holds the trimmed name, so a name of nothing but spaces leaves the button off.
        screen.EachFrame(() => next.Interactable = named.Text.Length > 0);
        room.Changed += () => named.Text = room.Text.Trim();
    }

    /// <summary>Returns the component of the join button.</summary>
    private static vsfriend AddPasswordDialog(SceneObject dialogs, networkManager lobby)
    {
        // Created before its dialog and button, whose handlers are its methods. Its panel and
        // button are filled in once they exist, before it is added to the scene.
        var join = new vsfriend { networkMan = lobby.Owner };
        var (root, body, _) = dialogs.AddDialog("Room password", "PASSWORD", 900, 520).WithClose(join.kapat);
        body.AddCaption("Hint", "Leave it empty if the room has none.", At.TopBand(96, 60, 50));
        var field = body.AddTextField("Password", "Room password", At.Top(0, 184, 700, 116), LongestEntry);
        Conceal(field);
        // Joins first and closes the dialog afterwards; the button and Enter share this one
        // action.
        var ask = InTurn(join.giris, join.kapat);
        root.Add(new QuickEntry(field, ask));
        var button = AddEntry(body, field)
            .AddButton("Join", "JOIN", At.Bottom(0, 46, 420, 124), Tone.Green, ask, Icons.Flag)
            .WithKey(Key.Enter);
        (join.passwordPanel, join.Buttton) = (root, button.Owner);
        return button.Owner.Add(join);
    }

    /// <summary>A parent for a button, whose unseen label holds what is typed into a field.</summary>
    private static SceneObject AddEntry(SceneObject form, TextField field)
    {
        // Disabled, so the label only carries the text and is not drawn.
        var entry = form.AddGroup("Entry").Add(new Label { Enabled = false });
        field.Changed += () => entry.Text = field.Text;
        return entry.Owner;
    }

    /// <summary>Shows a dot in place of each letter.</summary>
    private static void Conceal(TextField field)
    {
        // Hides the field's own text but leaves it in place, so field.Text still holds the real
        // letters and AddEntry passes them on.
        field.Owner.Child(0).Get<UiRect>().Opacity = 0;
        var dots = field.Owner.AddCaption("Dots", "", At.Fill(26, 8, 26, 8), 60).AlignLeft();
        dots.Color = Color.Hex(Tone.Ink.Top);
        // One dot for each character: "abc" shows three, and an emptied field none.
        field.Changed += () => dots.Text = new string('•', field.Text.Length);
        // The field's own caret is hidden with its text, so the dots show one at their end while
        // the field has the focus, and none otherwise.
        field.Owner.EachFrame(() => dots.Caret = field.HasFocus ? dots.Text.Length : null);
    }
}
