namespace Linchpin.Game.Core.Timers;

/// <summary>A unit of time.</summary>
public enum TimeType { Year, Month, Week, Day, Hours, Minutes, Seconds, Miniseconds, None }
