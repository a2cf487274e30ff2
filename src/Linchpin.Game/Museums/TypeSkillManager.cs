namespace Linchpin.Game.Museums;

/// <summary>What a manager is good at: two grades of income, keeping thieves away, and bringing the star.</summary>
public enum TypeSkillManager { SkillGold1, SkillGold2, SkillThief, SkillCelebrity }
