using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;
using static TwinRuts.Content.Hud.RaceHud;

namespace TwinRuts.Content.Duel;

/// <summary>What a duel adds to the race's HUD: the players' names, the emojis and its own panels.</summary>
internal static class DuelHud
{
    private const float EmojiSize = 96;
    private const float EmojiGap = 10;

    private static readonly Spot NamesSpot = At.TopLeft(Margin + 18, 34, 360, 68);

    /// <summary>Returns the label from which every other takes the rival's name.</summary>
    public static Label AddTo(oyunici race)
    {
        var dashboard = Dashboard(race);
        Duellists.AddPlayer(dashboard, NamesSpot.InColumn(0, 2, 26), ObjectNames.DuelPlayerName);
        var rivalName = Duellists.AddRival(
            dashboard,
            NamesSpot.InColumn(1, 2, 26),
            ObjectNames.DuelRivalName
        );
        AddEmojiPicker(dashboard);
        AddLostConnection(dashboard, race);

        race.rekor_text.Owner.Tag = DuelTags.RecordLabel;
        race.direksiyon.ShownWhile(() => race.fren_ust.Active);
        // A duel has no start boost, at whose end the race manager would take this down.
        race.go.Add(new yildiz_efekt());

        // The race manager names the player's row, which leaves the other one empty.
        race.isim1_vs.Follow(rivalName);
        race.isim2_vs.Owner.Add(new rakipisim2 { rakip = rivalName });
        RematchPanels.AddTo(race);
        SeasonPanels.AddTo(race);
        return rivalName;
    }

    /// <summary>Its children are in the order of <see cref="EmojiPickerParts"/>.</summary>
    private static void AddEmojiPicker(SceneObject dashboard)
    {
        var holder = dashboard.AddGroup("Emoji picker");
        holder.Tag = DuelTags.EmojiPicker;
        var picker = holder.Add(new emoji());
        var corner = At.TopRight(Margin, 216, EmojiSize, EmojiSize);
        var opener = holder.AddIconButton(
            "Emojis",
            Emojis.All[0].Picture,
            corner,
            Tone.Blue,
            () => picker.acgonder(0)
        );
        holder.EachFrame(() => opener.Interactable = picker.temp_emoji == 0);

        var places = Emojis.All.Count + 1;
        var tray = holder.AddPanel(
            "Tray",
            corner with
            {
                Size = new(places * (EmojiSize + EmojiGap) + 30, EmojiSize + 28),
            }
        );
        tray.Hidden().Add(new PopIn());
        var bubbles = holder.AddGroup("Bubbles");
        var place = At.Centre(0, 0, EmojiSize, EmojiSize);
        foreach (var (index, (name, picture)) in Emojis.All.Index())
        {
            tray.AddImage(name, picture, place.InRow(index, places, EmojiGap))
                .Owner.MakeButton(() => picker.acgonder(index + 1));
            AddBubble(bubbles, name, picture);
        }
        tray.AddIconButton(
            "Close emojis",
            Icons.Cross,
            place.InRow(places - 1, places, EmojiGap),
            Tone.Red,
            () => picker.acgonder(0)
        );
    }

    /// <summary>An emoji on show, beside the player's name.</summary>
    private static void AddBubble(SceneObject bubbles, string name, Sprite picture)
    {
        var bubble = bubbles.AddGroup($"{name} shown", At.TopLeft(Margin + 392, 14, 120, 120)).Hidden();
        bubble.AddImage("Face", picture, At.Fill()).Owner.Add(new Pulse(0.08f, 2));
        bubble.Add(new PopIn(fromScale: 0.2f));
        bubble.Add(new emoji_kapali());
        bubble.AddCue(Sounds.SelectDriver);
    }

    private static void AddLostConnection(SceneObject dashboard, oyunici race)
    {
        var banner = dashboard
            .AddImage("Connection lost", Plates.Matt(Tone.Red, 30), At.Bottom(0, 40, 620, 92))
            .Owner;
        banner.AddImage("Icon", Icons.Warning, At.Left(22, 0, 68, 68));
        banner.AddTitle("Text", "CONNECTION LOST", At.Fill(104, 8, 28, 8), 48);
        race.connection_lost_text = banner.Hidden();
    }
}
