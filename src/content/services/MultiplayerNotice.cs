/*
 * Builds the notice that covers an online screen and ties it to a server-fed component. AddTo
 * connects that component to the NOTICE settings, sizes the dialog by whether they give a usable
 * address, hands the dialog's root to the component and returns it. The OK button and Escape
 * switch that same root off.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>The notice that online duels are not available, which the panel server can take down.</summary>
public static class MultiplayerNotice
{
    /// <summary>Covers a screen with the notice, which comes up when that screen is first switched on.</summary>
    public static SceneObject AddTo(SceneObject screen)
    {
        var holder = screen.AddGroup("MultiplayerNotice");
        var notice = holder.Add(new PanelSettings(screen.Scene, "NOTICE").Connect(new multi_panel_kapat()));
        // Connect must run first, because it fills LoginPHP_URL. With an address the dialog is 640
        // high instead of 556, which gives the message caption 84 more to sit in.
        var hasServer = WebAddress.From(notice.LoginPHP_URL) is not null;
        var dialog = holder.AddDialog("NoticePanel", "ONLINE DUELS", 1040, hasServer ? 640 : 556);
        notice.panel_multi = dialog.Root;

        var well = dialog.Body.AddWell("Well", At.TopBand(96, 270, 44));
        well.AddImage("Globe", Icons.Globe, At.Left(36, 0, 190, 190));
        well.AddImage("Warning", Icons.Warning, At.Left(140, -60, 100, 100));
        well.AddTitle("Headline", "NOT AVAILABLE", At.Fill(270, 30, 36, 160), 56, Tone.Gold).AlignLeft();
        well.AddCaption(
                "Explanation",
                "Online duels are not available. You can look around, and no entry fee is charged.",
                At.Fill(270, 110, 36, 30)
            )
            .AlignLeft();
        holder.Add(
            new mul_panel_login
            {
                Description = dialog
                    .Body.AddCaption("NoticeMessage", "", At.BottomBand(166, 96, 60), 30)
                    .Cut(),
            }
        );
        dialog
            .Body.AddButton(
                "CloseNotice",
                "OK",
                At.Bottom(0, 44, 340, 110),
                Tone.Green,
                () => dialog.Root.Active = false
            )
            .WithKey(Key.Escape);
        return dialog.Root;
    }
}
