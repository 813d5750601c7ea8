/*
 * Builds the garage's upgrade panel and hands its controls to the menu object. Add makes the panel
 * hidden, then calls its local AddRow once per kind and keeps the returned gain label, price label
 * and button in the menu's fields. LookOf gives each row its name, icon and tone. A click goes
 * straight to the menu's own method for that kind, so no upgrade rule is decided here.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Sound;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The garage's side menu of upgrades: for each kind, the next level's gain and price.</summary>
internal static class UpgradeMenu
{
    /// <summary>
    /// The last arm takes Brake and also any value without an arm of its own, so a new kind would
    /// pass for Brakes until it gets one.
    /// </summary>
    public static (string Name, Sprite Icon, Tone Tone) LookOf(LegacyUpgradeKind kind) =>
        kind switch
        {
            LegacyUpgradeKind.Power => ("Engine", Icons.Engine, Tone.Orange),
            LegacyUpgradeKind.Suspension => ("Suspension", Icons.Spring, Tone.Cyan),
            LegacyUpgradeKind.Grip => ("Grip", Icons.Wheel, Tone.Green),
            _ => ("Brakes", Icons.Brake, Tone.Red),
        };

    public static void Add(SceneObject vehicle, mainMenu1 menu)
    {
        var panel = menu.YanMenu = vehicle
            .AddPanel("Upgrade menu", At.Right(30, 10, GarageOffers.Width, 560))
            .Hidden()
            .PoppingIn();
        (menu.GucTextt, menu.GucParaTextt, menu.GucButonu) = AddRow(LegacyUpgradeKind.Power, menu.GucArtir);
        (menu.SuspantionTextt, menu.SuspantionParaTextt, menu.SuspansiyonButonu) = AddRow(
            LegacyUpgradeKind.Suspension,
            menu.SuspansionArtir
        );
        (menu.TutunmaTextt, menu.TutunmaParaTextt, menu.TutunmaButonu) = AddRow(
            LegacyUpgradeKind.Grip,
            menu.TutunmaArtir
        );
        (menu.FrenTextt, menu.FrenParaTextt, menu.FrenButonu) = AddRow(
            LegacyUpgradeKind.Brake,
            menu.FrenArtir
        );

        // An upgrade has no notice of its own, so its sound goes by the money that it left.
        var till = panel.AddSound(Sounds.Upgrade);
        // Watches the figure, not the buttons, so a click that leaves guc_para as it was makes no
        // sound.
        panel.OnChange(() => menu.guc_para, _ => till.Play());

        (Label Gain, Label Price, SceneObject Button) AddRow(LegacyUpgradeKind kind, Action buy)
        {
            var (name, icon, tone) = LookOf(kind);
            // The kind's number picks the place in the column of four, so renumbering the enum
            // moves the rows, whatever the order of the calls above.
            var row = panel.AddWell(name, At.Centre(0, 0, 408, 124).InColumn((int)kind, 4, 10));
            row.AddImage("Icon", icon, At.Left(12, 0, 80, 80));
            row.AddTitle("Name", name.ToUpperInvariant(), At.TopLeft(104, 8, 280, 38), 30).AlignLeft();
            var gain = row.AddTitle($"{name} gain", "", At.BottomLeft(104, 14, 90, 56), 40, tone).AlignLeft();
            var button = row.AddPriceButton(
                $"Upgrade {name}",
                Keys.Money,
                At.BottomRight(10, 10, 200, 66),
                buy
            );
            // The button's active state is the row's only switch: while it is on the gain shows,
            // and once it is off the MAX badge stands in for both.
            gain.Owner.ShownWhile(() => button.Owner.Active);
            row.AddTickBadge("Complete", "MAX", At.BottomRight(14, 14, 190, 56))
                .ShownWhile(() => !button.Owner.Active);
            return (gain, button.Price(), button.Owner);
        }
    }
}
