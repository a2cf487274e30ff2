namespace Linchpin.Game.Museums;

/// <summary>The ordinary visitor, the thief, the rich man and the star.</summary>
public enum TypeVisitor { Normal, Thief, RickMan, Lover, None }
