using Linchpin.Engine.Storage;

namespace Linchpin.Game.Services.Reports;

/// <summary>Names this installation to the servers. It is random, so it says nothing about the machine.</summary>
static class DeviceId
{
    const string Key = "DeviceId";

    public static string Value
    {
        get
        {
            // Not from Rng: two players with one seed must differ, and nothing in play depends on it.
            if (Prefs.GetString(Key) == "")
                Prefs.SetString(Key, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(Key);
        }
    }
}
