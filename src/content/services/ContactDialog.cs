/*
 * Builds the contact dialog and wires it to the form that sends the message and to the panels that
 * open and close it. The dialog's body holds the boxes and an outcome notice, and Open brings back
 * the boxes. Send resets the notice to unconfirmed before it submits, and Confirmation changes it
 * to thanks when the login event arrives.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>The form for writing to the makers. It says that a message arrived only once the server has said so.</summary>
internal static class ContactDialog
{
    private const string Unconfirmed = "The server has not confirmed your message yet.";
    private const string Confirmed = "Thank you! The server has received your message.";

    /// <summary>Adds the dialog and returns what opens it, or null when there is no server to write to.</summary>
    public static Action? AddTo(SceneObject parent, youtubeandulasin panels)
    {
        var holder = parent.AddGroup("Contact");
        var form = holder.Add(
            new mesaj_gonder { LoginPHP_URL = new PanelSettings(parent.Scene, "CONTACT").Address }
        );
        var dialog = holder.AddDialog("ContactPanel", "CONTACT US", 1290, 760).WithClose(panels.kapat);
        panels.bize_ulasin_panel = dialog.Root;

        var notice = dialog.Body.AddGroup("Outcome").Hidden();
        notice.AddImage("Icon", Icons.Mail, At.Top(0, 110, 220, 220));
        var outcome = notice.AddTitle("ContactOutcome", Unconfirmed, At.TopBand(350, 130, 120), 48).Wrapped();
        var status = notice.AddCaption("ContactStatus", "", At.BottomBand(170, 90, 60), 26).Cut();
        notice.AddButton("Done", "OK", At.Bottom(0, 44, 340, 110), Tone.Green, panels.kapat);
        holder.Add(new bl_mesaj_gonder { Description = status });
        // Sits on the holder, not on the notice, so that hiding the notice does not end its
        // subscription.
        holder.Add(new Confirmation(outcome, status));
        panels.mesajiniz_basarili = notice;
        panels.kutular = AddBoxes(dialog.Body, form, Send);
        // The dialog is built and the panels are filled in either way; a null tells the caller
        // that there is nothing to open.
        return WebAddress.From(form.LoginPHP_URL) is null ? null : Open;

        // Undoes what an earlier message left behind, or the dialog would open on the old outcome.
        void Open()
        {
            (panels.kutular.Active, notice.Active) = (true, false);
            panels.Bize_ulasin();
        }

        // The reset comes before the sending so that it cannot wipe out an answer. It also enables
        // the status line again, which a previous confirmation turned off.
        void Send()
        {
            (outcome.Text, status.Text, status.Enabled) = (Unconfirmed, "", true);
            form.mesajj_gonder();
            panels.Submit();
        }
    }

    /// <summary>
    /// Hands the form its input labels and toggle as it creates them, so it has to run before
    /// anything is sent.
    /// </summary>
    private static SceneObject AddBoxes(SceneObject body, mesaj_gonder form, Action send)
    {
        var boxes = body.AddGroup("Boxes");
        form.mail = TypedText(
            boxes.AddTextField("Mail", "Your e-mail address", At.TopBand(100, 90, 50), maxLength: 80)
        );
        form.subje = TypedText(
            boxes.AddTextField(
                "Subject",
                "What would you like to tell us?",
                At.TopBand(214, 360, 50),
                maxLength: 500
            )
        );
        form.mToggle = boxes.AddToggle("KeepMe", "Remember my address", At.BottomLeft(50, 68, 500, 62));
        boxes.AddButton("Send", "SEND", At.BottomRight(50, 44, 360, 110), Tone.Green, send, Icons.Mail);
        return boxes;
    }

    /// <summary>
    /// Relies on the text field keeping the label of the typed text as its first child.
    /// </summary>
    private static Label TypedText(TextField field) => field.Owner.Child(0).Get<Label>();

    /// <summary>On a success, thanks the player in place of the status line, which then holds only a code.</summary>
    private sealed class Confirmation(Label outcome, Label status) : Component
    {
        /// <summary>
        /// Paired with the removal in OnDisable; without that, the event would go on calling a
        /// dialog that is gone.
        /// </summary>
        protected override void OnEnable() => bl_mesaj_gonder.Line(Game).OnLogin += Confirm;

        protected override void OnDisable() => bl_mesaj_gonder.Line(Game).OnLogin -= Confirm;

        /// <summary>
        /// The event's signature dictates the parameters; the arrival alone counts as the
        /// confirmation.
        /// </summary>
        private void Confirm(string name, int kills, int deaths, int score) =>
            (outcome.Text, status.Enabled) = (Confirmed, false);
    }
}
