/*
 * Builds the problem report form and its answer as children of one hidden group, and tells them
 * apart by their position in it. Submitting empties the field and calls menu.submit_bug, without
 * passing the text on. Open restores the form before it calls menu.bug_reportt, since the answer
 * may still be showing from an earlier report.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The problem report: five children that make the form, and a sixth that answers it.</summary>
internal static class ReportDialog
{
    private const string Answer =
        "Thank you. The game has nowhere to send a report. Nothing was sent, and nothing was kept.";

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        // The order of adding matters: the dialog, question, field, note and button are children 0
        // to 4, and the answer is 5. A new child added before the answer would shift it away from
        // that position.
        var report = menu.bug_report = canvas.AddGroup("Problem report").Hidden();
        report.AddDialog("Form", "PROBLEM REPORT", 1100, 740).WithClose(menu.exit_bug);
        report.AddTitle("Question", "What went wrong?", At.Centre(0, 226, 960, 60), 46);
        var field = report.AddTextField(
            "Report",
            "Click here and describe it",
            At.Centre(0, 40, 980, 270),
            maxLength: 300
        );
        report.AddCaption(
            "Note",
            "The game sends nothing, and keeps nothing of what is written here.",
            At.Centre(0, -160, 900, 90),
            30
        );
        var submit = report.AddButton(
            "Submit report",
            "DONE",
            At.Centre(0, -290, 380, 112),
            Tone.Green,
            () =>
            {
                field.Text = "";
                menu.submit_bug();
            },
            Icons.Tick
        );
        // Text made only of spaces leaves the button off, as an empty field does.
        report.EachFrame(() => submit.Interactable = !string.IsNullOrWhiteSpace(field.Text));

        var answer = Notice.Add(
            report,
            "Answer",
            "PROBLEM REPORT",
            Icons.Info,
            Answer,
            Tone.Blue,
            menu.exit_bug
        );
        answer.Root.Add(new form_kapat());
    }

    /// <summary>Opens the form, in place of the answer to an earlier report.</summary>
    public static void Open(Mainmenu menu)
    {
        // Active is set on all the children, not only on the answer, so form parts that were
        // switched off come back.
        foreach (var child in menu.bug_report.Children)
            child.Active = child.SiblingIndex != Mainmenu.ReportAnswer;
        menu.bug_reportt();
    }
}
