/*
 * Lists shots of adverts, of pages behind the More button and of panels that a served reply opens
 * on the menu. Each entry's steps run on a fresh driver when the shot is taken, and the picture is
 * drawn from the state they leave behind. Platform settings are written before the game starts, so
 * the menu comes up with them in place. Steps that need an answer host a LoopbackServer, which is
 * disposed of before the picture is drawn, so they wait for the result first.
 */
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Services;

namespace TwinRuts.Playtest;

/// <summary>Adverts and the panels that reach outside the game.</summary>
internal sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "services-advert",
                driver =>
                {
                    Wrapper(driver).ShowIntersitial();
                    driver.Frames();
                }
            ),
            new("services-advert-map", driver => ShowAdverts(driver, 2)),
            new("services-advert-driver", driver => ShowAdverts(driver, 3)),
            new("services-advert-wheels", driver => ShowAdverts(driver, 4)),
            new("services-advert-mode", driver => ShowAdverts(driver, 5)),
            new(
                "services-video",
                driver =>
                {
                    // Wrapper is evaluated before the argument, so the game has already started by
                    // the time AdvertUnits looks at driver.Game.
                    Wrapper(driver).ShowRewarded(AdvertUnits.Of(driver.Game).Rewarded);
                    driver.Play(2);
                }
            ),
            new(
                "services-offline",
                driver =>
                {
                    // Set ahead of the start, so the main screen is offline from its first frame.
                    driver.Platform.IsOnline = false;
                    driver.StartAtMainScreen().Play(1);
                }
            ),
            new(
                "services-more",
                driver =>
                {
                    // The chained assignment gives both links the same address.
                    driver.Platform.Settings[Links.Channel.Setting] = driver.Platform.Settings[
                        Links.Privacy.Setting
                    ] = "https://example.com";
                    Visit(driver.StartAtMainScreen(), "More", "Leaderboard");
                }
            ),
            new("services-contact", driver => WriteToUs(driver, "https://example.com")),
            new("services-contact-sent", SendMessage),
            new(
                "services-welcome",
                driver =>
                    Fetch(
                        driver,
                        "WELCOME",
                        "ReadMore",
                        _ =>
                            "The snow has come early this year. Mind the ice on the pass!,3,https://example.com"
                    )
            ),
            new(
                "services-promotion",
                driver =>
                    Fetch(
                        driver,
                        "PROMOTION",
                        "TakeOffer",
                        picture =>
                            $"Visit the summer rally page and earn 500 coins.,{picture},https://example.com,500,1"
                    )
            ),
            new("services-analytics", driver => driver.Start("analytics").Frames(2)),
        ];

    /// <summary>Shows advert cards one after another and leaves the last up: each card offers the next kind.</summary>
    private static void ShowAdverts(GameDriver driver, int count)
    {
        // Wrapper starts the game, so it is called once, outside the loop; a call for each card
        // would go back to the main screen every time.
        var wrapper = Wrapper(driver);
        for (var card = 1; card <= count; card++)
        {
            // The first card has nothing to close. With a count of 3 the loop shows, closes,
            // shows, closes and shows: three cards, two presses, the third left up.
            if (card > 1)
            {
                driver.Press("CloseAdvert");
                driver.Frames(2);
            }
            wrapper.ShowIntersitial();
            driver.Frames();
        }
    }

    private static AdsManager_A Wrapper(GameDriver driver) =>
        AdsManager_A.Instance(driver.StartAtMainScreen().Game)!;

    private static void Visit(GameDriver driver, params string[] buttons)
    {
        // Half a second passes after every press, the last included, so each screen has time to
        // come up before the next button is sought or the picture taken.
        foreach (var button in buttons)
        {
            driver.Press(button);
            driver.Play(0.5f);
        }
    }

    /// <summary>
    /// Fills in the subject but does not send it; SendMessage goes on from here with a server's
    /// address.
    /// </summary>
    private static void WriteToUs(GameDriver driver, string address)
    {
        driver.Platform.Settings["TWINRUTS_CONTACT_URL"] = address;
        Visit(driver.StartAtMainScreen(), "More", "ContactUs");
        driver.Type("Subject", "More mud, please. And a ramp over the farmhouse.");
    }

    private static void SendMessage(GameDriver driver)
    {
        // Lives to the end of the method, so it can still answer while Await runs.
        using var server = new LoopbackServer();
        WriteToUs(driver, server.Serve("/", "Login Done,12"));
        driver.Press("Send");
        LoopbackServer.Await(driver, () => driver.Shows("Thank you"));
    }

    /// <summary>Starts the menu against a server that answers one panel; its fields may name a picture.</summary>
    private static void Fetch(GameDriver driver, string panel, string button, Func<string, string> fields)
    {
        using var server = new LoopbackServer();
        // Served first, because its address may go into the reply built next.
        var picture = server.Serve("/picture", LoopbackServer.Picture(800, 450));
        driver.Platform.Settings[$"TWINRUTS_{panel}_URL"] = server.Serve(
            "/",
            $"Login Done,{fields(picture)}"
        );
        driver.Store.SetInt(MenuKeys.ProfileEntered, 1);
        driver.Start();
        LoopbackServer.Await(driver, () => driver.CanPress(button));
        // Find may return null, in which case the pattern fails and the wait for a picture is
        // skipped.
        if (driver.Find<kendireklamimiz>() is { resim_url: not "" } promotion)
        {
            var image = promotion.obje.Get<Image>();
            var placeholder = image.Sprite;
            // The panel can be pressed before its picture arrives, so this waits until the sprite
            // is no longer the one noted above.
            LoopbackServer.Await(driver, () => image.Sprite != placeholder);
        }
        driver.Play(0.5f);
    }
}
