/*
 * Builds the mission road as one long strip that slides behind a clipping window. AddMissions
 * places the page pictures and the missions by the offsets in mission.PageHeights, and
 * AddPageButtons slides the strip to those same offsets, so the two must keep using one list. A
 * mission gets two discs on one centre: a stop inside Trail, which shows whether it is won or
 * closed, and a larger marker beside Trail, which can be pressed. A press hands the menu the
 * mission's number and then its map.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The road of the 18 missions, on three pages. Only the next one can be driven.</summary>
internal static class MissionMapScreen
{
    private const float StopSize = 196;

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var screen = menu.missions = canvas.AddScreen("Mission map", "MISSIONS", menu.missions_back);
        var (width, height) = (TrailPictures.Size.X, TrailPictures.Size.Y);
        var frame = screen.AddPanel("Frame", At.Centre(-56, -46, width + 32, height + 32)).PoppingIn();
        var window = frame.AddGroup("Window", At.Fill(8));
        // The strip holds all the pages at once; without clipping, those out of view would be
        // drawn outside the frame.
        window.Get<UiRect>().Clips = true;
        var roll = window.AddGroup("Roll", At.Centre(0, 0, width, height));
        AddMissions(roll.AddGroup("Missions"), menu);
        AddPageButtons(frame, roll.Get<UiRect>());
        menu.yazi = frame.AddCaption(
            "Hint",
            "Win a mission to open the next one.",
            At.BottomBand(-84, 70),
            36
        );
    }

    private static void AddMissions(SceneObject holder, Mainmenu menu)
    {
        holder.Add(new mission());
        // Trail goes into the holder before the markers, so the marker of mission 1 comes right
        // after it and the rest follow in number order.
        var trail = holder.AddGroup("Trail");
        foreach (var (page, offset) in mission.PageHeights.Index())
            trail.AddImage("Country", TrailPictures.Pages[page], At.Fill().Moved(0, -offset));
        for (var number = 1; number <= MissionTable.Count; number++)
        {
            AddStop(trail, number, menu.Game.Store);
            AddMarker(holder, number, menu);
        }
    }

    /// <summary>
    /// Turns a mission number, counted from 1, into a place on the strip. The remainder picks the
    /// stop within a page and the page's height shifts it. With 6 missions to a page, mission 8
    /// takes stop (8 - 1) % 6 = 1, moved by the height of its own page.
    /// </summary>
    private static Spot SpotOf(int number, float size)
    {
        var place = TrailPictures.Stop((number - 1) % mission.PerPage);
        return At.Centre(place.X, place.Y - mission.PageHeights[mission.PageOf(number)], size, size);
    }

    private static void AddStop(SceneObject trail, int number, Preferences store)
    {
        var stop = AddMedallion(trail, $"Stop {number}", number, StopSize, Tone.White);
        var shade = stop.AddImage("Closed", Plates.Inlay(Tone.Ink, StopSize / 2), At.Fill(12));
        shade.Color = Color.White.WithAlpha(0.55f);
        shade.Owner.AddImage("Padlock", Icons.Lock, At.Fill(44));
        // CompletedMission acts as the number of the mission now open. At 4, missions 5 and up are
        // shaded with a padlock, 1 to 3 have a tick, and 4 has neither because both tests are
        // strict.
        shade.Owner.ShownWhile(() => number > store.GetInt(Keys.CompletedMission));
        stop.AddImage("Won", Icons.GreenTick, At.Fill(36))
            .Owner.ShownWhile(() => number < store.GetInt(Keys.CompletedMission));
        AddTags(stop, number, Tone.Blue);
    }

    private static void AddMarker(SceneObject holder, int number, Mainmenu menu)
    {
        // The marker is 44 larger than the stop on the same centre, so it reaches 22 past it on
        // every side.
        var marker = AddMedallion(holder, $"Mission {number}", number, StopSize + 44, Tone.Gold);
        marker.AddImage("Go", Icons.Play, At.Fill(68));
        AddTags(marker, number, Tone.Red);
        marker.Add(new Pulse());
        marker.MakeButton(Choose).WithKey(Key.Enter);

        void Choose()
        {
            menu.mission_deg(number);
            // Missions count from 1 and MissionMaps from 0, hence the subtraction.
            menu.mission_xselect(Career.MissionMaps[number - 1]);
        }
    }

    private static SceneObject AddMedallion(SceneObject parent, string name, int number, float size, Tone rim)
    {
        // Half the size as the corner radius turns the square plate into a disc: 98 for a stop of
        // 196, 120 for a marker of 240.
        var disc = parent.AddPlate(name, SpotOf(number, size), rim, size / 2);
        disc.AddImage("Map", MapPosters.Of(Career.MissionMaps[number - 1]).Medallion, At.Fill(14));
        return disc;
    }

    private static void AddTags(SceneObject stop, int number, Tone tone)
    {
        // The loop in AddMissions keeps the number between 1 and MissionTable.Count, which is what
        // the null-forgiving mark relies on.
        var row = MissionTable.Row(number)!;
        stop.AddPlate("Number", At.TopLeft(-14, -14, 80, 80), tone, 40)
            .AddTitle("Text", $"{number}", At.Fill(10), 44);
        stop.AddImage("Goal", MissionDialog.IconOf(row.Goal), At.TopRight(-16, -16, 80, 80));
        stop.AddBalance("Reward", Icons.Coin, At.Bottom(4, -30, 190, 52), Tone.Gold).Number = row.Money;
    }

    private static void AddPageButtons(SceneObject frame, UiRect roll)
    {
        var pages = mission.PageHeights;
        var up = frame
            .AddIconButton(
                "Earlier",
                Icons.ArrowUp,
                At.Right(-116, 110, 100, 130),
                Tone.Orange,
                () => Turn(-1)
            )
            .WithKey(Key.Up);
        var down = frame
            .AddIconButton(
                "Later",
                Icons.ArrowDown,
                At.Right(-116, -110, 100, 130),
                Tone.Orange,
                () => Turn(1)
            )
            .WithKey(Key.Down);
        var counter = frame.AddTitle("Page", "", At.Right(-116, 0, 100, 60), 42);
        var ofAll = $"/{pages.Count}";
        frame.EachFrame(() =>
        {
            counter.SetNumber(Page() + 1, suffix: ofAll);
            (up.Interactable, down.Interactable) = (Page() > 0, Page() < pages.Count - 1);
        });

        // The page is not stored but worked out from the strip's position, as the count of offsets
        // below it. With offsets of 0, 700 and 1400, a position of 700 gives page 1, and so does
        // 350. The offsets must therefore rise from page to page.
        int Page() => pages.Count(offset => offset < roll.AnchoredPosition.Y);

        // The clamp keeps the index inside the list, so a turn past either end stays on the page
        // it was on.
        void Turn(int step) =>
            roll.AnchoredPosition = new(0, pages[Math.Clamp(Page() + step, 0, pages.Count - 1)]);
    }
}
