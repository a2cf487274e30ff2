/*
 * Adds nothing to RescueLevel, so pins and winning follow that base.
 */
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter07;

public sealed class Level57 : RescueLevel;
