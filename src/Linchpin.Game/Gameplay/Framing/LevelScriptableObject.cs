using Linchpin.Engine.Content;

namespace Linchpin.Game.Gameplay.Framing;

/// <summary>The reward table: one row a level, in level order.</summary>
public sealed class LevelScriptableObject : IAsset<LevelScriptableObject>
{
    public List<LevelSimple> Levels = [];
    public int fromLevel, toLevel, progressSkinValue;

    /// <summary>Reads a file of content/tables that gives the rows chapter by chapter.</summary>
    public static LevelScriptableObject Load(string name)
    {
        var file = Assets.Yaml($"tables/{name}.yaml");
        var icons = file["icons"].As<LevelSimple>();
        var table = new LevelScriptableObject();
        foreach (var node in file["chapters"].Items)
        {
            var chapter = node.As<Chapter>();
            if (chapter.skin.Count != chapter.gold.Count || chapter.claim.Count != chapter.gold.Count)
                throw node.Error("gold, skin and claim must each have one number for every level of the chapter");
            table.Levels.AddRange(chapter.gold.Select((gold, i) =>
                icons with { Gold = gold, ProgressSkin = chapter.skin[i], Claim = chapter.claim[i] }));
        }
        table.LevelChange();
        return table;
    }

    /// <summary>Sets the skin progress of levels <see cref="fromLevel"/> to <see cref="toLevel"/>.</summary>
    public void SetValue()
    {
        foreach (var row in Levels.Take(toLevel).Skip(fromLevel - 1))
            row.ProgressSkin = progressSkinValue;
    }

    /// <summary>Labels every row with its level's number.</summary>
    public void LevelChange()
    {
        for (int i = 0; i < Levels.Count; i++)
            Levels[i].Level = "Level " + (i + 1);
    }

    public sealed class Chapter
    {
        public required List<int> gold, skin, claim;
    }
}
