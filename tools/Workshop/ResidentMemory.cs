using System.Diagnostics;

namespace Linchpin.Workshop;

/// <summary>What the process holds in RAM, in megabytes: its own code and data, native and managed alike.</summary>
public static class ResidentMemory
{
    public const double Limit = 400;

    public static double Now => Megabytes(Environment.WorkingSet);

    /// <summary>
    /// The most it has held at any moment since it started, which the system counts, so that no peak between two
    /// looks is missed. Where the system keeps no such count, it is only as much as now.
    /// </summary>
    public static double Peak
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return Math.Max(Megabytes(self.PeakWorkingSet64), Now);
        }
    }

    static double Megabytes(long bytes) => bytes / 1048576.0;
}
