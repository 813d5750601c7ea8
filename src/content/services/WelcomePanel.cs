/*
 * Builds the welcome dialog and wires it to a component connected to the WELCOME settings. AddTo
 * creates that component first, since the close and READ MORE buttons call its methods, then gives
 * it the dialog's root. LinkCheck runs whenever the root is enabled and shows or hides READ MORE.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>The server's message of the day.</summary>
internal static class WelcomePanel
{
    public static void AddTo(SceneObject parent)
    {
        var holder = parent.AddGroup("Welcome");
        var welcome = holder.Add(new PanelSettings(parent.Scene, "WELCOME").Connect(new giris_mesaji()));
        var dialog = holder.AddDialog("WelcomePanel", "WELCOME", 1040, 600).WithClose(welcome.kapat);
        welcome.giris_panel = welcome.panel = dialog.Root;

        var well = dialog.Body.AddWell("Well", At.Fill(44, 96, 44, 190));
        well.AddImage("Icon", Icons.Mail, At.Left(36, 0, 170, 170));
        holder.Add(
            new WelcomeStatus
            {
                Description = well.AddCaption("WelcomeMessage", "", At.Fill(240, 28, 36, 28), 40)
                    .AlignLeft()
                    .Cut(),
            }
        );
        var readMore = dialog.Body.AddButton(
            "ReadMore",
            "READ MORE",
            At.Bottom(0, 44, 460, 110),
            Tone.Green,
            welcome.yonlendir,
            Icons.Globe
        );
        dialog.Root.Add(new LinkCheck(welcome, readMore.Owner));
    }

    /// <summary>Leaves the button out when the message comes without a page to open.</summary>
    private sealed class LinkCheck(giris_mesaji welcome, SceneObject button) : Component
    {
        /// <summary>
        /// The link is read at each enabling, not when the dialog is built, so it must be set
        /// before the panel is switched on.
        /// </summary>
        protected override void OnEnable() => button.Active = WebAddress.From(welcome.link) is not null;
    }
}
