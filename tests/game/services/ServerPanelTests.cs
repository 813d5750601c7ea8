/*
 * Runs the menu's welcome, promotion, notice and contact panels against a loopback HTTP server and
 * checks what they send, show, store and log. A test usually names an address with Connect, builds
 * the menu with Start and then waits with Await, because replies arrive over a real socket at no
 * fixed frame. Replies are comma-separated fields behind the mark "Login Done". The driver's
 * settings, store and log carry the state between these steps, and the server records the requests
 * it receives.
 */
using System.Net;
using System.Text.RegularExpressions;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Services;
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

/// <summary>The menu's server-fed panels against a real HTTP server.</summary>
public sealed class ServerPanelTests : GameTest
{
    /// <summary>
    /// Holds an ampersand, a blank, an equals sign and an exclamation mark, which form encoding
    /// changes, so a missing or doubled encoding shows up in SentForm.
    /// </summary>
    private const string Password = "p&ss w=rd!";
    private const string SentForm = "name=twin+ruts&password=p%26ss+w%3Drd%21";
    private const string Offer = "https://example.com/offer";

    private readonly LoopbackServer server = new();

    /// <summary>
    /// The balance of 5000 is the base for the sums below, for example 5750 after a payment of 750.
    /// </summary>
    public ServerPanelTests()
    {
        Driver.Log.Verbose = true;
        Store.SetInt(Keys.Money, 5000);
    }

    public override void Dispose()
    {
        // The game goes first, so the server is still there while the base class shuts down.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void WithoutAddressesThePanelsStayOutOfTheWay()
    {
        // No Connect call comes before this, so the panels have no address to ask.
        Start(notice: true);
        Driver.Play(2);
        Assert.True(Driver.Shows("NOT AVAILABLE"));
        Assert.False(Driver.Shows("Login..."));

        Driver.Press("CloseNotice");
        Assert.Empty(Driver.Buttons);
        OpenMore();
        Assert.False(Driver.CanPress("ContactUs"));
    }

    [Fact]
    public void TheWelcomeMessagePostsItsAccountAndFollowsItsLink()
    {
        // The third field has blanks around its 7 and a surplus field follows the link; the number
        // must still be read and the surplus ignored.
        Connect("WELCOME", server.Serve("/welcome", $"Login Done,<b>Merhaba şoför</b>, 7 ,{Offer},ignored"));
        Store.SetString("UserName", "earlier");
        Start();
        Await(() => Driver.CanPress("ReadMore"));

        var expected = new ReceivedRequest("POST", "/welcome", "application/x-www-form-urlencoded", SentForm);
        Assert.Equal([expected], server.Requests);
        Assert.Equal("<b>Merhaba şoför</b>", Driver.Read("WelcomeMessage"));
        // The reply's number is stored under giris_mesaj, and the user name kept from earlier is
        // emptied.
        Assert.Equal((7, ""), (Store.GetInt("giris_mesaj"), Store.GetString("UserName")));

        Driver.Press("ReadMore");
        Assert.Equal(Offer, Assert.Single(Driver.Platform.Opened).ToString());
        Assert.Empty(Driver.Buttons);
    }

    [Fact]
    public void AWelcomeMessageWithoutALinkHasNoButtonForOne()
    {
        // The trailing comma matters: it makes an empty link field, which is accepted, whereas the
        // same reply without it counts as too short in ABadReplyShowsNothingAndChangesNothing.
        Connect("WELCOME", server.Serve("/welcome", "Login Done,Hello,7,"));
        Start();
        Await(() => Driver.CanPress("Close"));
        Assert.Equal(["Close"], Driver.Buttons);
    }

    [Fact]
    public void ThePromotionShowsItsPicturePaysOnceAndIsAskedForOnceAGame()
    {
        Promote(server.Serve("/picture", LoopbackServer.Picture(32, 16)), Offer, money: "750");
        var picture = Driver.Find<kendireklamimiz>().obje.Get<Image>();
        // Remembered so that the wait can tell when the downloaded picture has taken the place of
        // the first sprite.
        var placeholder = picture.Sprite;
        Await(() => picture.Sprite != placeholder);

        Driver.Press("TakeOffer");
        // 5000 plus 750 is paid on taking the offer, and the reply's last field, 3, is stored
        // under Vers.
        Assert.Equal((5750, 3), (Money, Store.GetInt("Vers")));
        Assert.Single(Driver.Platform.Opened);

        // After the reload the status text stays empty and the server has still seen one POST for
        // the offer and one GET for its picture, so the panel did not ask again.
        Driver.Game.Scenes.Reload();
        Driver.Frames(2);
        Assert.Equal("", Driver.Find<mul_panel_login>().Description!.Text);
        Assert.Equal(["POST", "GET"], server.Requests.Select(request => request.Method));
    }

    [Fact]
    public void APromotionWithABrokenPictureCanStillBeDeclined()
    {
        // Cuts the picture file to its first 120 bytes, so the download succeeds but the decoding
        // cannot.
        Promote(server.Serve("/picture", LoopbackServer.Picture(32, 16)[..120]), Offer, money: "750");
        // The second request is the one for the picture; the extra second played after it gives
        // the broken file time to be handled before Escape is tapped.
        Await(() => server.Requests.Count() == 2);
        Driver.Play(1);
        Driver.Tap(Key.Escape);

        Assert.Empty(Driver.Buttons);
        Assert.Equal((5000, 0), (Money, Store.GetInt("Vers")));
    }

    /// <summary>
    /// A payment is capped at LargestPayment, so the largest int cannot overflow the balance of
    /// 5000; negative amounts, down to the smallest int, and words pay nothing.
    /// </summary>
    [Theory]
    [InlineData("2147483647", 5000 + kendireklamimiz.LargestPayment)]
    [InlineData("-9000", 5000)]
    [InlineData("-2147483648", 5000)]
    [InlineData("lots", 5000)]
    public void AHostilePromotionOpensNoFileAndLeavesAPlausibleBalance(string money, int balance)
    {
        Promote("file:///etc/passwd", "file:///bin/sh", money);
        Driver.Press("TakeOffer");

        Assert.Equal(balance, Money);
        Assert.Empty(Driver.Platform.Opened);
        // The one request is for the promotion itself, and the file link was not handed to the
        // platform either.
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task OnlyAWholePictureOfModestSizeIsRead()
    {
        // Each call serves its file under the same path, so the fetches are awaited one after
        // another.
        Task<Pixels?> Fetch(byte[] file) =>
            Driver.Platform.Web.FetchPicture(WebAddress.From(server.Serve("/picture", file))!);

        Assert.Equal(32, (await Fetch(LoopbackServer.Picture(32, 16)))!.Width);
        Assert.Null(await Fetch(LoopbackServer.Picture(32, 16)[..120]));
        Assert.Null(await Fetch("<html>Not found</html>"u8.ToArray()));
        Assert.Null(await Fetch([]));
        // Only 18,000 pixels in all, yet refused for its size, while 32 by 16 passes.
        Assert.Null(await Fetch(LoopbackServer.Picture(9000, 2)));
    }

    /// <summary>
    /// The store holds version 2. A reply with 2 matches and takes the notice down; a reply with 1
    /// differs and leaves its text on show.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void TheNoticeComesDownOnlyForTheStoredVersion(int version, bool staysUp)
    {
        Store.SetInt("mul_panel", 2);
        Connect("NOTICE", server.Serve("/notice", $"Login Done,Back soon,{version}"));
        Start(notice: true);
        // A versiyon other than zero means that the reply has been read; checking earlier would
        // find the notice up in both cases.
        Await(() => Driver.Find<multi_panel_kapat>().versiyon != 0);

        Assert.Equal(staysUp, Driver.Shows("Back soon"));
        Assert.Equal(SentForm, Assert.Single(server.Requests).Body);
    }

    [Fact]
    public void ANoticeThatIsSwitchedOffNeverAsksAgain()
    {
        // The reply never ends, so the request is still under way when the holder is switched off.
        Connect("NOTICE", server.ServeWithoutEnd("/notice", "Login"));
        Start(notice: true);
        var holder = Driver.Find<multi_panel_kapat>().Owner;

        // Switching the holder off ends the pending login, and switching it on again finds
        // multi_panel_kapat gone, so nothing is left that could ask anew.
        holder.Active = false;
        Assert.False(holder.Get<mul_panel_login>().IsLive);
        holder.Active = true;
        Assert.Empty(Driver.Scene.FindAll<multi_panel_kapat>());
    }

    [Fact]
    public void TheContactFormSendsWhatWasTypedAndThanksOnlyAfterTheReply()
    {
        Connect("CONTACT", server.Serve("/contact", "Login Done,41"));
        Start();
        OpenMore();
        Driver.Press("ContactUs");
        Driver.Play(0.5f);
        Driver.Type("Mail", "ada@example.com");
        Driver.Type("Subject", "More mud, please");
        Driver.Press("KeepMe");
        Driver.Press("Send");
        // Checked straight after the press, before a frame is played, so thanks given without
        // waiting for the reply would be caught.
        Assert.False(Driver.Shows("Thank you"));

        Await(() => Driver.Shows("Thank you"));
        // The body holds just the two typed fields in form encoding, without the account name or
        // password that the other panels post.
        Assert.Equal(
            "mail=ada%40example.com&subject=More+mud%2C+please",
            Assert.Single(server.Requests).Body
        );
        Assert.Equal("1", Driver.Find<bl_mesaj_gonder>().Description!.Text);
        // The 41 from the reply becomes myid, and the typed mail address becomes the stored user
        // name.
        Assert.Equal((41, "ada@example.com"), (Store.GetInt("myid"), Store.GetString("UserName")));
    }

    [Theory]
    [InlineData("p&ss w=rd!")]
    [InlineData("p%26ss%20w%3Drd%21")]
    [InlineData("p%26ss%20w%3drd%21")]
    [InlineData("p%26ss+w%3Drd%21")]
    [InlineData("p%26ss+w%3drd!")]
    [InlineData("p&amp;ss w=rd!")]
    [InlineData("p&#38;ss w&#x3D;rd&#33;")]
    public void APasswordThatTheServerQuotesIsNeitherShownNorLogged(string quoted)
    {
        // The password reaches the game by three ways: a welcome text that is shown, a promotion
        // text, and a notice whose mark lacks its comma, so that the reply is refused and logged.
        Connect(
            "WELCOME",
            server.Serve("/welcome", $"Login Done,Hello player1 your password is {quoted},3,{Offer}")
        );
        Connect("PROMOTION", server.Serve("/promotion", $"Login Done,Yours: {quoted},,{Offer},100,3"));
        Connect("NOTICE", server.Serve("/notice", $"Login Done {quoted}"));
        Start(notice: true);
        // A local function instead of a list, so that the labels are read afresh at each check.
        string[] Shown() =>
            [
                Driver.Find<WelcomeStatus>().Description!.Text,
                .. Driver.Scene.FindAll<mul_panel_login>().Select(status => status.Description!.Text),
            ];
        // Waits for both outcomes, the welcome text replacing "Login..." and the refused notice
        // reaching the log.
        Await(() =>
            Shown()[0] is not ("" or "Login...")
            && Driver.Log.Lines.Any(line => line.Contains("not a success"))
        );
        Driver.Play(1);

        Assert.Equal("Hello player1 your password is ***", Shown()[0]);
        // Besides the whole quotation, the pattern finds its middle, such as "ss w", "ss%20w" or
        // "ss+w", so a password removed only in part fails too.
        Assert.DoesNotContain(
            [.. Driver.Log.Lines, .. Shown()],
            line => line.Contains(quoted) || Regex.IsMatch(line, "ss( |%20|\\+)w")
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFormIsSentOnlyWithinItsOwnSite(bool toAnotherSite)
    {
        // Another loopback address counts as another site, although it is the same machine.
        using var elsewhere = new LoopbackServer(IPAddress.Parse("127.0.0.2"));
        var target = toAnotherSite ? elsewhere : server;
        Connect("WELCOME", server.Redirect("/welcome", target.Serve("/moved", "Login Done,Hello,3,")));
        Start();
        // Ends on either outcome, so a wrong one fails at the checks below instead of running out
        // the wait.
        Await(() => Driver.CanPress("Close") || Driver.Log.Lines.Any(line => line.Contains("not a success")));

        Assert.Equal(!toAnotherSite, Driver.CanPress("Close"));
        // Holds in both cases: a redirect within the site never involves this server, and one to
        // it must be refused before the form is sent.
        Assert.Empty(elsewhere.Requests);
        if (toAnotherSite)
            Assert.Contains(Driver.Log.Lines, line => line.Contains("127.0.0.2"));
    }

    [Theory]
    [InlineData("failed", "No account")]
    [InlineData("blank after the mark", "Login Done ,Hello")]
    [InlineData("short", "Login Done,Hello,3")]
    [InlineData("empty", "empty")]
    [InlineData("huge", "longer than")]
    [InlineData("never-ending", "within 0.5 s")]
    [InlineData("refused", "refused")]
    public void ABadReplyShowsNothingAndChangesNothing(string fault, string said)
    {
        // A complete promotion reply, so in the cases built from it the promotion is refused for
        // the added fault and not for a missing field.
        const string Good = $"Login Done,Hello,{Offer},{Offer},900,3";
        // The failed case quotes the password both plainly and inside the sent form, to prove that
        // neither reaches the log.
        var address = fault switch
        {
            "failed" => server.Serve("/", $"No account with the password {Password} in {SentForm}"),
            "blank after the mark" => server.Serve("/", Good.Replace("Done", "Done ")),
            "short" => server.Serve("/", "Login Done,Hello,3"),
            "empty" => server.Serve("/", ""),
            "huge" => server.Serve("/", Good + new string(' ', 20_000_000)),
            "never-ending" => server.ServeWithoutEnd("/", Good),
            _ => "http://127.0.0.1:1/",
        };
        // The log names the limit, "within 0.5 s", and the short timeout keeps the test quick.
        if (fault == "never-ending")
            Driver.Platform.Web.Timeout = TimeSpan.FromSeconds(0.5);
        Connect("WELCOME", address);
        Connect("PROMOTION", address);
        Start();
        // Two panels share the bad address, so two refusals are due.
        Await(() => Driver.Log.Lines.Count(line => line.Contains("not a success")) == 2);

        Assert.Equal(
            2,
            Driver.Log.Lines.Count(line => line.Contains("not a success") && line.Contains(said))
        );
        Assert.Empty(Driver.Buttons);
        // Money was stored by the constructor; any further key would mean that a refused reply had
        // written something.
        Assert.Equal([Keys.Money], Store.Keys);
        Assert.Equal(5000, Money);
        // The tail "rd%21" catches the encoded password even if its beginning was removed.
        Assert.DoesNotContain(
            [
                .. Driver.Log.Lines,
                Driver.Find<WelcomeStatus>().Description!.Text,
                Driver.Find<mul_panel_login>().Description!.Text,
            ],
            line => line.Contains(Password) || line.Contains("rd%21")
        );
    }

    [Fact]
    public void EachChannelOfferPaysOnce()
    {
        Driver.Platform.Settings[Links.Channel.Setting] = "https://example.com/videos";
        Start();
        OpenMore();
        Driver.Press("VisitChannel");
        var button = Driver.Find<youtube>();
        Driver.Press("WatchVideos");
        // Calls the handler again directly, as a second press would; the two offers together still
        // pay 15,000 and open two pages.
        button.youtubex();
        Assert.Equal((20000, 2), (Money, Driver.Platform.Opened.Count));

        Driver.Game.Scenes.Reload();
        Driver.Frames();
        OpenMore();
        // Both offers stay gone after a reload; sorting makes the check independent of the
        // buttons' order in the scene.
        Assert.Equal(["Close", "Leaderboard"], Driver.Buttons.Order());
    }

    [Fact]
    public void TheOfflineBadgeFollowsTheNetwork()
    {
        Start();
        // Goes offline first and then back online, so the badge must both appear and vanish, each
        // within one frame.
        foreach (var online in (bool[])[false, true])
        {
            Driver.Platform.IsOnline = online;
            Driver.Frames();
            Assert.Equal(!online, Driver.Shows("OFFLINE"));
        }
    }

    /// <summary>
    /// Call it before Start. The blank in the user name has to arrive as a plus sign, as in
    /// SentForm.
    /// </summary>
    private void Connect(string panel, string address)
    {
        Driver.Platform.Settings[$"TWINRUTS_{panel}_URL"] = address;
        Driver.Platform.Settings[$"TWINRUTS_{panel}_USER"] = "twin ruts";
        Driver.Platform.Settings[$"TWINRUTS_{panel}_PASSWORD"] = Password;
    }

    /// <summary>
    /// Returns once the offer can be taken; the picture may still be loading then. The fields are
    /// text, picture, link, payment and version, and the version is 3 throughout.
    /// </summary>
    private void Promote(string picture, string link, string money)
    {
        Connect("PROMOTION", server.Serve("/promotion", $"Login Done,Try this,{picture},{link},{money},3"));
        Start();
        Await(() => Driver.CanPress("TakeOffer"));
    }

    /// <summary>
    /// The notice brings a button of its own, so it is left out unless asked for; otherwise the
    /// checks on the exact list of buttons would fail.
    /// </summary>
    private void Start(bool notice = false) =>
        Driver.Start(scene =>
        {
            var canvas = scene.AddCanvas("Menu");
            OnlineServices.AddTo(canvas);
            if (notice)
                MultiplayerNotice.AddTo(canvas);
        });

    /// <summary>
    /// Switches the panel on directly instead of pressing its button, then plays half a second
    /// before its buttons are used. Needed again after a scene reload.
    /// </summary>
    private void OpenMore()
    {
        Driver.Scene.Find("More")!.Child(0).Active = true;
        Driver.Play(0.5f);
    }

    private void Await(Func<bool> condition) => LoopbackServer.Await(Driver, condition);
}
