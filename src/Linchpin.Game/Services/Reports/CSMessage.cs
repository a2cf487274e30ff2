using Linchpin.Engine.Timing;

namespace Linchpin.Game.Services.Reports;

/// <summary>A report. Its public fields, in declaration order, are the JSON that the server receives.</summary>
public abstract class CSMessage : IMessage
{
    public long clientTime = LocalMilliseconds();

    public virtual string GetEvent() => throw new NotSupportedException($"{GetType().Name} has no event name.");

    public void Send(bool isImportant) => NetManager.Instance.Send(this);

    public void Send(string url, bool isRequiredHeader, WebCallback? webCallback = null) =>
        NetManager.Instance.Send(url, isRequiredHeader, this, webCallback);

    public static string GenMD5Hash(string input) => DictionaryUtils.MD5Hash(input);

    /// <summary>The servers expect the local wall-clock time, counted as if it were UTC.</summary>
    protected static long LocalMilliseconds() => (long)(Clock.DeviceNow - DateTime.UnixEpoch).TotalMilliseconds;
}
