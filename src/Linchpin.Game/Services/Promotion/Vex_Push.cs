using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;
using Linchpin.Game.Services.Remote;

namespace Linchpin.Game.Services.Promotion;

/// <summary>The one game that the remote configuration promotes, with gold for opening its page.</summary>
public class Vex_Push : Service<Vex_Push>
{
    public string adr_LinkPush = "", adr_LinkIconPush = "", adr_NameGamePush = "";
    public int coinAddPush;

    /// <summary>Its link has been opened on this installation.</summary>
    public bool isGameDownloaded;

    public static Vex_Push? instance => current;

    public bool IsGameDownloaded => isGameDownloaded;

    protected override void OnStart() => LoadData(2);

    /// <summary>Copies the remote values, in a later tick even with no delay.</summary>
    public virtual void LoadData(float delay) => After(delay, () =>
    {
        var remote = RemoteConfigManager.Config.data;
        adr_LinkIconPush = remote.adr_LinkIconPush ?? adr_LinkIconPush;
        adr_LinkPush = remote.adr_LinkPush ?? adr_LinkPush;
        adr_NameGamePush = remote.adr_NameGamePush ?? adr_NameGamePush;
        coinAddPush = remote.coinAddPush;
        isGameDownloaded = Prefs.HasKey(GetPackageName());
    });

    public virtual void CreateIconPush(Image image)
    {
        if (adr_LinkIconPush != "")
            WebIcon.Fetch(adr_LinkIconPush, image);
    }

    /// <summary>Returns whether the link was opened, and so whether its gold is owed.</summary>
    public virtual bool DownloadGame()
    {
        if (!Links.Open(adr_LinkPush))
            return false;
        SaveGameDownload();
        return true;
    }

    /// <summary>Returns false when the game was marked already.</summary>
    public virtual bool SaveGameDownload()
    {
        if (Prefs.HasKey(GetPackageName()))
            return false;
        Prefs.SetInt(GetPackageName(), 1);
        return isGameDownloaded = true;
    }

    /// <summary>The key of the download mark: the link from its "?id=" on.</summary>
    public virtual string GetPackageName() =>
        adr_LinkPush.IndexOf("?id=", StringComparison.Ordinal) is >= 0 and var at ? adr_LinkPush[at..] : "";
}
