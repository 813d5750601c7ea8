using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The problem report: five children that make the form, and a sixth that answers it.</summary>
internal static class ReportDialog
{
    private const string Kept =
        $"Saved as {ProblemNotes.FileName} in the game's data folder. Nothing was sent.";
    private const string NotKept = "The report could not be saved. Nothing was sent.";

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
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
            "The game sends nothing. Your words are saved in a file on this computer.",
            At.Centre(0, -160, 900, 90),
            30
        );
        var save = report.AddButton(
            "Save report",
            "SAVE",
            At.Centre(0, -290, 380, 112),
            Tone.Green,
            () => { },
            Icons.Tick
        );
        report.EachFrame(() => save.Interactable = !string.IsNullOrWhiteSpace(field.Text));

        var answer = Notice.Add(report, "Answer", "PROBLEM REPORT", Icons.Info, "", Tone.Blue, menu.exit_bug);
        answer.Root.Add(new form_kapat());
        save.Clicked += () =>
        {
            answer.Text.Text = ProblemNotes.TryKeep(menu.Game, field.Text) ? Kept : NotKept;
            field.Text = "";
            menu.submit_bug();
        };
    }

    /// <summary>Opens the form, in place of the answer to an earlier report.</summary>
    public static void Open(Mainmenu menu)
    {
        foreach (var child in menu.bug_report.Children)
            child.Active = child.SiblingIndex != Mainmenu.ReportAnswer;
        menu.bug_reportt();
    }
}
