/*
 * Checks what the menu does as it loads: first-run values, repair of stored values, notices,
 * sign-in, links and the small panels around them. Most tests set up the store or the platform,
 * load the menu and read the result, and many use Revisit to load it a second time. Platform
 * values that matter at the start, such as memory, the user or link addresses, are therefore set
 * before the driver starts.
 */
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Frontend;

public sealed class StartUpTests : MenuTest
{
    /// <summary>
    /// On OpenGLES3, 1750 megabytes still gives the lowest levels and 1751 the highest; on OpenGL,
    /// 4000 gives only the middle level and low shadows.
    /// </summary>
    [Theory]
    [InlineData(GraphicsInterface.OpenGLES3, 1750, 0, 0)]
    [InlineData(GraphicsInterface.OpenGLES3, 1751, 2, 2)]
    [InlineData(GraphicsInterface.OpenGL, 1750, 0, 0)]
    [InlineData(GraphicsInterface.OpenGL, 4000, 1, 0)]
    public void TheFirstRunSuitsTheMachine(GraphicsInterface graphics, int megabytes, int level, int shadows)
    {
        (Driver.Platform.Graphics, Driver.Platform.MemoryMegabytes) = (graphics, megabytes);
        Driver.Start().Frames();

        Assert.Equal((level, shadows), (this["Graphic"], this["Shadow"]));
        // The levels must be in force in the engine as well as in the store.
        Assert.Equal(
            (level, shadows),
            ((int)Driver.Game.Quality.Level, (int)Driver.Game.Quality.ShadowResolution)
        );
        Assert.Equal(
            (5000, 2, 1, -2),
            (this["Money"], this["Varsayilan_kar"], this["Araba_Deger0"], this["Season4"])
        );
    }

    [Fact]
    public void TheProfileTheDefaultsAndTheOverlayComeOnlyOnce()
    {
        Driver.Start().Frames();
        Assert.True(Menu.loading_once.Active);
        Driver.Play(0.5f);
        Assert.False(Menu.loading_once.Active);

        // The spaces at both ends must be trimmed and the letters outside ASCII kept.
        Driver.Game.Input.Type(" Çağla ");
        Driver.Frames();
        Driver.Tap(Key.Enter);
        Driver.PressEach("Picture 3", "Done", "Claim");
        Assert.Equal(("Çağla", 3), (Driver.Read("Player name"), this["Foto"]));
        Assert.True(Driver.Find<resmim>().Owner.Child(3).Active);

        Driver.Game.Scenes.Reload();
        Driver.Frames(2);
        Assert.False(Menu.loading_once.Active);
        Assert.True(Driver.CanPress("Play"));
        // The starting 5000 and the claimed gift make 6000; a second round of defaults would have
        // put it back.
        Assert.Equal(6000, this["Money"]);
    }

    [Fact]
    public void TheNameFieldShowsItsCaretAfterEachLetterAndDropsItsHintOnceTyped()
    {
        Driver.Start().Play(0.5f);
        var typed = Menu.oyuncu_adi.Owner.Child(0).Get<Label>();
        Assert.True(Driver.Shows("Type your name"));

        foreach (var letter in "Mira Lou")
        {
            Driver.Game.Input.Type(letter.ToString());
            Driver.Frames();
            // The caret belongs after the last character, so its position equals the length, also
            // after the space in the name.
            Assert.Equal(typed.Text.Length, typed.Caret);
            Assert.False(Driver.Shows("Type your name"));
            Driver.Play(0.3f);
        }
        Assert.Equal("Mira Lou", typed.Text);

        // Eight presses match the eight characters of the name, and the hint returns with the
        // empty field.
        for (var letter = 0; letter < 8; letter++)
            Driver.Tap(Key.Backspace);
        Assert.Equal(0, typed.Caret);
        Assert.True(Driver.Shows("Type your name"));
    }

    [Fact]
    public void ADamagedStoreStartsWithSoundValues()
    {
        Driver.StartAtMainScreen();
        string[] keys =
        [
            "Varsayilan",
            "Varsayilan_kar",
            "Graphic",
            "Shadow",
            "Music",
            "Sound",
            "Upg10",
            "Foto",
            "Completed_mission",
            "var_teker",
        ];
        // The damage is a number too high, a number below zero, and text where a number belongs.
        // Text "2" must not count as 2: Graphic has to come back as 1, although 2 is a level it
        // allows.
        foreach (
            var damage in (Action<string>[])
                [key => this[key] = 99, key => this[key] = -7, key => Store.SetString(key, "2")]
        )
        {
            Array.ForEach(keys, damage);
            Revisit();

            // The last key is left out here and judged by the style that the wheel shop shows.
            Assert.Equal([0, 2, 1, 0, 5, 5, 0, 0, 1], keys.SkipLast(1).Select(key => this[key]));
            Driver.PressEach("Garage", "Wheels");
            Assert.Equal("Trail", Driver.Read("Style name"));
        }
    }

    [Fact]
    public void OnlyATruckAndADriverThatWereBoughtAreKeptAsChosen()
    {
        Driver.StartAtMainScreen();
        (this["Varsayilan"], this["Varsayilan_kar"]) = (3, 4);
        Revisit();
        // Neither is owned yet, so the choice falls back to truck 0 and driver 2.
        Assert.Equal((0, 2), (this["Varsayilan"], this["Varsayilan_kar"]));

        (this["Araba_Deger3"], this["Karakterdeger4"]) = (1, 1);
        (this["Varsayilan"], this["Varsayilan_kar"]) = (3, 4);
        Revisit();
        // With both owned flags set, the same choice is kept.
        Assert.Equal((3, 4), (this["Varsayilan"], this["Varsayilan_kar"]));
    }

    /// <summary>
    /// OK keeps the profile and sets the balance to 0; erasing clears the profile and brings the
    /// starting 5000.
    /// </summary>
    [Theory]
    [InlineData("OK", 1, 0)]
    [InlineData("Erase all", 0, 5000)]
    public void TheMoneyGuardWipesOnlyWhenAsked(string answer, int profileKept, int money)
    {
        Open(money: int.MaxValue);
        Revisit();
        // The largest possible balance does not raise the guard; only the negative one below does.
        Assert.False(Driver.CanPress(answer));

        this["Money"] = -1;
        Revisit();
        Driver.PressEach(answer);
        Assert.Equal((profileKept, money), (this["Kayit"], this["Money"]));
    }

    [Fact]
    public void ComingBackFromADuelReopensItsPanels()
    {
        Driver.StartAtMainScreen();
        // This mark makes the next load open the duel panels and set Multi.
        this["multi_donus"] = 1;
        Revisit();
        Assert.True(Menu.Multi.Active && Menu.quic.Active);
        Assert.Equal(1, this["Multi"]);
    }

    [Theory]
    [InlineData(null, "earlier")]
    [InlineData("Ada", "Ada")]
    public void OnlyASignInThatSucceedsStoresAName(string? user, string stored)
    {
        Driver.Platform.User = user is null ? null : new SignedInUser(user);
        // The earlier name shows whether a failed sign-in leaves the store untouched.
        Store.SetString("isim", "earlier");
        Driver.StartAtMainScreen();
        Assert.Equal(stored, Store.GetString("isim"));
    }

    [Fact]
    public void TheSocialNetworkStartsOnceAndIsToldOfEveryReturn()
    {
        // Set before the start, so that the lines counted below are in the log.
        Driver.Log.Verbose = true;
        Driver.StartAtMainScreen();
        Revisit();
        Assert.Single(Driver.Log.Lines, line => line.Contains("Clicked 'Log AppEvent' button"));
        // The start and the one return make two.
        Assert.Equal(2, Driver.Log.Lines.Count(line => line.Contains("the app is active")));
    }

    /// <summary>
    /// A missing address and one that is not a web address must have the same effect.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("file:///bin/sh")]
    public void WithoutAWebAddressThereIsNoLinkAndNoOfferThatPays(string? address)
    {
        if (address is not null)
            foreach (var link in (Link[])[Links.Privacy, Links.Channel, Links.StorePage])
                Driver.Platform.Settings[link.Setting] = address;
        Open(0, "More");
        Assert.Equal(["Close", "Leaderboard"], Driver.Buttons.Order());
        Assert.False(Driver.Shows("CHANNEL") || Driver.Shows("VIDEOS"));

        Driver.PressEach("Close", "Settings");
        Assert.False(Driver.CanPress("Privacy") || Driver.CanPress("Rate"));
    }

    [Fact]
    public void ALinkHasAButtonOnlyWithAnAddress()
    {
        Driver.Platform.Settings[Links.Privacy.Setting] = "https://maker.example/PrivacyPolicy.html";
        Open(0, "Settings", "Privacy");
        // Assert.Single also proves that one press opened one page.
        Assert.Equal("/PrivacyPolicy.html", Assert.Single(Driver.Platform.Opened).Uri.AbsolutePath);
        Assert.False(Driver.CanPress("Rate"));
    }

    [Fact]
    public void AProblemReportIsNeitherSentNorKept()
    {
        Open(0, "Settings", "Report a problem");
        Driver.Type("Report", "The cow floats.");
        Driver.PressEach("Submit report");
        Assert.True(Driver.Shows("Nothing was sent"));
        // The missing data folder shows that the report left nothing on disk.
        Assert.False(Directory.Exists(Driver.Platform.DataFolder));

        // After this wait the message has made way, and the form can be opened again.
        Driver.Play(5.1f);
        Driver.PressEach("Report a problem");
        Assert.True(Driver.CanPress("Report"));
    }

    [Fact]
    public void TheTickerComesRoundToItsFirstMessage()
    {
        Driver.StartAtMainScreen();
        var ticker = Driver.Find<Haberler>();
        // Starting near the end saves waiting for the whole list before it comes round.
        ticker.sira = ticker.Haber.Count - 2;
        Driver.PlayUntil(() => Driver.Shows(ticker.Haber[^1]), 30);
        Driver.PlayUntil(() => Driver.Shows(ticker.Haber[0]), 30);
    }

    [Fact]
    public void TheRankListMarksTheFirstThreeAndUncoversTheFourth()
    {
        SceneObject list = null!;
        Driver.Start(scene =>
        {
            list = scene.AddRoot("Ranks");
            for (var entry = 0; entry < 5; entry++)
            {
                var parts = list.AddChild($"Rank {entry}");
                // Child 2 is the cover and child 3 the mark, the only part that starts hidden.
                foreach (var part in (string[])["Badge", "Name", "Cover", "Mark"])
                    parts.AddChild(part).Active = part != "Mark";
            }
            list.Add(new rank_acma());
        });
        Driver.Frames();

        // Ranks count from 0, so 3 is the fourth entry: its cover goes, and the three before it
        // get their marks.
        Assert.Equal(3, this["Rank"]);
        Assert.Equal([true, true, true, false, true], list.Children.Select(entry => entry.Child(2).Active));
        Assert.Equal([true, true, true, false, false], list.Children.Select(entry => entry.Child(3).Active));
    }
}
