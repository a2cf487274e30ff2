/*
 * Runs the services against an HTTP server on the loopback address and checks both what they send
 * and what they make of the answers. The settings point promotion, remote configuration and
 * reports at that one server, and the path tells the requests apart. Answers are set up before the
 * launch, because launching sends the requests. Replies come in their own time, so tests await a
 * condition, often a log line, instead of counting ticks.
 */
using System.Globalization;
using Linchpin.Engine.Hosting;
using SkiaSharp;
using static Linchpin.Tests.LoopbackServer;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Services.Ads;
using Linchpin.Game.Services.Promotion;
using Linchpin.Game.Services.Reports;

namespace Linchpin.Tests.Game.Services;

public sealed class ServerTests : ServicesTest
{
    const string UserPath = "/api/user.jsp", ConfigPath = "/api/remote_config.jsp";
    const string ListPath = "/more_game/files/android.xml";
    /// <summary>
    /// AssertTuned recognises this answer by the 4 in indexShowAds and by IsAutoShowAds being on.
    /// </summary>
    const string Tuned = """{"code": 200, "data": {"Ads_IndexShowAds": 4, "Ads_TimeAutoShow_Quorvel": 30}}""";

    readonly LoopbackServer server = new();
    readonly LogLines log = new();

    /// <summary>
    /// Joined into one line, because Launch sets the text between braces as a single YAML mapping.
    /// The space in the report key makes its escaping in the address visible.
    /// </summary>
    string Settings => $$"""
        packageName: our.game, mediation: {filledUnits: [rewarded]}, promotion: {address: "{{server.Address}}"},
        remoteConfig: {address: "{{server.Address}}", apiKey: door},
        reportConfig: {address: "{{server.Address}}", key: "se cret"}
        """.ReplaceLineEndings(" ");

    /// <summary>
    /// Counts from 1970 without a conversion to UTC, so it follows the zone that Clock.Now is in.
    /// </summary>
    static long LocalMilliseconds => (long)(Clock.Now - new DateTime(1970, 1, 1)).TotalMilliseconds;

    [Fact]
    public void ALaunchSendsOneUserNoticeAndOneConfigurationRequest()
    {
        // The region part of the locale is what the notice must give as its country, BR.
        Host.Locale = new CultureInfo("pt-BR");
        LaunchAndHearBack();
        Await(() => server.To(UserPath).Count > 0);
        var (notice, request) = (Assert.Single(server.To(UserPath)), Assert.Single(server.To(ConfigPath)));
        var id = Prefs.GetString("DeviceId");
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(("GET", $"{ConfigPath}?player_id={id}&environment=RELEASED"), (request.Method, request.Url));
        Assert.Equal("POST", notice.Method);
        Assert.All([notice, request], sent => Assert.Equal("door", sent.Headers["access-key"]));
        // The back reference makes request_id start with the very digits of clientTime, followed
        // by the device id: 1700000000000 and id abc would give 1700000000000abc. It is written
        // \k<1> because an id starting with a digit would run into a plain \1.
        Assert.Matches(
            $$"""^{"clientTime":(\d{13}),"request_id":"\k<1>{{id}}","player_id":"{{id}}","player_name":"{{id}}",""" +
            "\"version\":\"1.0\",\"platform\":\"android\",\"country\":\"BR\",\"timezone\":\"[^\"]+\"}$",
            notice.Body);

        LaunchAndHearBack();
        // The save is kept, so the second launch must find the same device id and build the same
        // address.
        Assert.Equal(request.Url, server.To(ConfigPath)[1].Url);
    }

    [Fact]
    public void ReportsCarryTheirExactMembersAndTheKeyStaysOutOfTheLog()
    {
        // A failing answer makes the address appear in the log, which is where the key could leak.
        server.Answer("/", "no", status: 503);
        Launch(Settings);
        const string Sender = "\"country\":\"EN\",\"version\":\"1.0\",\"platform\":\"android\"}";
        // Compared exactly with the time in the reports, so it is taken right before they are
        // made, with no tick in between.
        var start = $"{{\"clientTime\":{LocalMilliseconds},";
        LogManager.LogLevel(5, LevelDifficulty.Normal, 83, PassLevelStatus.Pass, "");
        // The 9 given here is reported as level 10, while the level report above keeps its 5
        // unchanged.
        Facade.ShowRewardAds("HintGameLose", 9, null);
        Await(() => log.Count(line => line.EndsWith("/?apikey=***: HTTP status 503")) == 2);

        // The two reports may arrive in either order, so they are sorted. After their common
        // start, "level" comes before "sessionId".
        Assert.Equal(
            [
                start + """
                    "level":5,"difficulty":"normal","duration":83,"status":"pass","where":"",
                    """ + Sender,
                start + """
                    "sessionId":"","type":"RewardedVideo","adId":"","adSource":"","adName":"",
                    """ + "\"adWhere\":\"HintGameLose\",\"level\":10," + Sender,
            ],
            server.To("/").Select(report => report.Body).Order(StringComparer.Ordinal));
        string[] headers = ["Accept", "Content-Type", "Transfer-Encoding", "access-key"];
        // A header that was not sent reads as "none", so the last entry proves that reports carry
        // no access key.
        Assert.All(server.To("/"), report => Assert.Equal(
            ["/?apikey=se%20cret", "text/json", "application/json", "chunked", "none"],
            [report.Url, .. headers.Select(name => report.Headers[name] ?? "none")]));
        // Looks for the part of the key after its space, which catches the plain and the escaped
        // form alike.
        Assert.DoesNotContain(log, line => line.Contains("cret"));
    }

    [Fact]
    public void ReportsGoToPort8443UnlessAnotherIsNamed()
    {
        Launch("reportConfig: {address: 'https://localhost', key: k}");
        Assert.Equal("https://localhost:8443/?apikey=k", NetManager.Instance.uri);
    }

    [Fact]
    public void AServedConfigurationChangesThePacingAndHoldsWithTheServerDown()
    {
        server.Answer(ConfigPath, Tuned);
        LaunchAndHearBack();
        AssertTuned();
        // With the server gone, the second launch can get its values only from the save. The
        // fixture disposes the server again at the end, so a second Dispose has to be harmless.
        server.Dispose();
        LaunchAndHearBack();
        AssertTuned();
    }

    /// <summary>
    /// Bodies with a 9 show that an answer is refused as a whole: one bad status or one bad version
    /// number must keep the valid 9 from replacing the stored 4.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"Ads_IndexShowAds": 9}}""", 500)]
    [InlineData("""{"msg": "no data for you"}""", 200), InlineData("""{"data": null}""", 200)]
    [InlineData("""{"data": []}""", 200), InlineData("""{"data": {"ShowPush": "often"}}""", 200)]
    [InlineData("<html>data</html>", 200), InlineData("null", 200), InlineData("", 200)]
    [InlineData("""{"data": {"Ads_IndexShowAds": 9, "version_Adr": 1e60}}""", 200)]
    [InlineData("""{"data": {"Ads_IndexShowAds": 9, "version_IOS": "NaN"}}""", 200)]
    [InlineData("""{"data": {"Ads_IndexShowAds": 9, "version_Adr": "-Infinity"}}""", 200)]
    public void AFailingOrGarbledAnswerCostsNoStoredValue(string body, int status)
    {
        server.Answer(ConfigPath, Tuned);
        LaunchAndHearBack();
        // The stored text is compared too, since correct values in memory could hide a spoiled
        // save.
        var stored = Prefs.GetString("sc_remote_config");
        server.Answer(ConfigPath, body, status);
        LaunchAndHearBack();
        AssertTuned();
        Assert.Equal(stored, Prefs.GetString("sc_remote_config"));
    }

    [Fact]
    public void TheGameTicksOnWhileTheServerSaysNothing()
    {
        using var gate = new ManualResetEventSlim();
        server.Answers[ConfigPath] = response =>
        {
            // Holds the answer back until a whole rewarded card has been watched. If the game
            // waited for the reply, the test would never get as far as opening the gate.
            gate.Wait();
            response.Close(System.Text.Encoding.UTF8.GetBytes(Tuned), willBlock: true);
        };
        Launch(Settings);
        Await(() => server.To(ConfigPath).Count > 0);
        WatchRewardedCard();
        gate.Set();
        Await(() => AdsConfig.Instance.indexShowAds == 4);
    }

    [Fact]
    public void TheListLeavesOutThisGameAndItsIconAndLinkAreUsed()
    {
        server.Answer("/icon.png", Png(SKColors.Red, side: 16));
        // Four of the five entries must drop out: this game's own package, one without a link, one
        // with a blank link and one whose link is a file. The last one remains.
        server.Answer(ListPath, $"""
            <moregames>
              <app><link>https://store.test/?id=our.game</link><icon/></app>
              <app><icon>no link</icon></app>
              <app><link> </link><icon>{server.Address}/icon.png</icon></app>
              <app><link>file:///etc/passwd</link><icon>{server.Address}/icon.png</icon></app>
              <app><link>https://store.test/?id=other</link><icon>{server.Address}/icon.png</icon></app>
            </moregames>
            """);
        Launch(Settings);
        Await(() => Facade.linkApp.Count > 0);
        Assert.Equal(["https://store.test/?id=other"], Facade.linkApp);
        var image = Spawn("{Canvas: {}, Image: {size: 100}}").Get<Image>()!;
        Facade.RandomIconMoregame(image);
        Await(() => image.sprite != null);
        Facade.OpenMoreGame();
        Assert.Equal("https://store.test/?id=other", Assert.Single(Host.OpenedLinks).AbsoluteUri);
        Assert.Single(Facade.iconList);
        // The point lies within the spawned image, and PNG keeps colours exactly, so the icon's
        // red must come back unchanged.
        Assert.Equal(SKColors.Red, SKBitmap.FromImage(Drive.Picture()).GetPixel(270, 480));
    }

    /// <summary>
    /// A well-formed list under status 404, a document type that declares an entity and plain text
    /// all have to end in the same log line, with no link taken over.
    /// </summary>
    [Theory]
    [InlineData("<moregames><app><link>https://a.test</link></app></moregames>", 404)]
    [InlineData("<!DOCTYPE m [<!ENTITY e 'https://a.test'>]><moregames><app><link>&e;</link></app></moregames>", 200)]
    [InlineData("Page not found", 200)]
    public void ABadListIsAFailedFetch(string body, int status)
    {
        server.Answer(ListPath, body, status);
        Launch(Settings);
        Await(() => log.Contains("don't load!"));
        Assert.Empty(Facade.linkApp);
    }

    [Fact]
    public void OnlyAPictureOfModestSizeBecomesAnIcon()
    {
        // One pixel over the limit is enough to be refused; a vector image and empty data give
        // null as well.
        Assert.Null(Sprite.Decode(Png(SKColors.Red, side: 1025), maxSide: 1024));
        Assert.Null(Sprite.Decode("<svg/>"u8.ToArray(), maxSide: 1024));
        Assert.Null(Sprite.Decode([], maxSide: 1024));
    }

    [Theory]
    [InlineData("https://store.test/details?id=other", true)]
    [InlineData("file:///etc/passwd?id=other", false), InlineData("/bin/sh?id=other", false), InlineData("", false)]
    public void OnlyAWebLinkIsOpenedAndMarked(string link, bool isOpened)
    {
        // Three dollar signs let the double closing braces of the JSON stand as text, with triple
        // braces marking the inserted link.
        server.Answer(ConfigPath, $$$"""{"data": {"adr_LinkPush": "{{{link}}}", "adr_NameGamePush": null}}""");
        LaunchAndHearBack();
        Vex_Push.instance!.LoadData(0);
        Drive.Ticks();
        Assert.Equal(isOpened, Vex_Push.instance.DownloadGame());
        // The mark is stored under the link from its question mark on. The two refused paths end
        // in the same ?id=other, so a mark made without opening the link would be noticed.
        Assert.Equal((isOpened, isOpened), (Host.OpenedLinks.Count > 0, Prefs.HasKey("?id=other")));
        Assert.Equal(isOpened, Vex_Push.instance.IsGameDownloaded);
    }

    /// <summary>
    /// The tested game is replaced before the log and the server go away. The base class comes
    /// last, since it deletes the folder and then fails the test on logged errors.
    /// </summary>
    public override void Dispose()
    {
        Relaunch();
        log.Dispose();
        server.Dispose();
        base.Dispose();
    }

    void LaunchAndHearBack()
    {
        // A line left from an earlier launch would end the wait below at once, before the new
        // answer had come.
        log.Clear();
        Launch(Settings);
        // Success and failure both end the wait, so callers have to check which values are in
        // force.
        Await(() => log.Exists(line => line.StartsWith("Response-Get") || line.StartsWith("failed remote callback")));
    }

    static void AssertTuned() =>
        Assert.Equal((4, true), (AdsConfig.Instance.indexShowAds, AdsConfig.Instance.IsAutoShowAds));

    static byte[] Png(SKColor color, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
