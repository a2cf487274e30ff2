using System.Xml.XPath;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Web;
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services.Promotion;

/// <summary>Fetches the list of the maker's other games, once a launch, and hands it to the facade.</summary>
public sealed class Vex_Sale : Service<Vex_Sale>
{
    public string IdGame = "";

    protected override void OnStart() => After(2, () =>
    {
        var settings = ConfigSdk.GetSDKConfigs();
        IdGame = settings.packageName;
        if (settings.promotion.At("/more_game/files/android.xml") is { Length: > 0 } url)
            Http.Send(new WebRequest(url), TakeList);
    });

    void TakeList(WebResponse response)
    {
        var list = response.IsSuccess ? ReadXML.Parse(response.Body) : null;
        if (list == null || Vex_Interface.current is not { } facade)
        {
            Log.Info("don't load!");
            return;
        }
        foreach (var app in list.XPathSelectElements("/moregames/app"))
        {
            // An entry that the more-games button could not open is not offered at all.
            if (app.Element("link")?.Value.Trim() is not { } link || !Links.IsUsable(link) || link.Contains(IdGame))
                continue;
            facade.linkApp.Add(link);
            facade.linkIcon.Add(app.Element("icon")?.Value.Trim() ?? "");
        }
        facade.iconList = new Sprite?[facade.linkIcon.Count];
    }
}
