using System.Text;
using Linchpin.Engine.Content;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Screens.Chapters;

namespace Linchpin.Workshop.Trials;

/// <summary>A display item for the museum, and the level whose win hands it over.</summary>
public readonly record struct MuseumGift(int Level, TypeItem Kind, int Item)
{
    /// <summary>The item, wherever it came from.</summary>
    public (TypeItem Kind, int Item) What => (Kind, Item);

    /// <summary>An item as the player knows it, such as "picture 3".</summary>
    public static string Name(TypeItem kind, int item) =>
        $"{(kind == TypeItem.Booth ? "booth item" : "picture")} {item}";

    public override string ToString() => $"{Name(Kind, Item)} at {Level}";
}

/// <summary>A gift skin, and the level whose win offers it.</summary>
public readonly record struct SkinGift(int Level, int Skin);

/// <summary>
/// A skin sold for gold, what it and all cheaper ones cost together, and the first levels whose gold pays for them:
/// that of the levels alone, and with their claims.
/// </summary>
public readonly record struct GoldSkin(int Skin, int Price, int Total, int? ByLevels, int? WithClaims);

/// <summary>
/// What the tables promise a player who wins each level once and watches every skin gift: the museum's items, the
/// gift skins and the gold.
/// </summary>
public static class Rewards
{
    /// <summary>The kinds of display item that levels and stories hand over.</summary>
    public static readonly TypeItem[] MuseumKinds = [TypeItem.Booth, TypeItem.FramePicture];

    /// <summary>The first row of the skin table that the gift offers.</summary>
    const int FirstGiftSkin = 2;

    static List<LevelSimple> Levels => Assets.Load<LevelScriptableObject>("rewards").Levels;

    /// <summary>The gold that a level's win pays, and what its claim adds.</summary>
    public static (int Level, int Claim) GoldOf(int level) =>
        Levels.ElementAtOrDefault(level) is { } row ? (row.Gold, row.Gold * row.Claim) : (0, 0);

    /// <summary>Each item up to a level, at the level before the one its table unlocks it with.</summary>
    public static IEnumerable<MuseumGift> MuseumGifts(int last) =>
        from kind in MuseumKinds
        from item in Enumerable.Range(1, Math.Max(0, ItemShowData.Count(kind) - 1))
        let level = ItemShowData.LevelUnlock(kind, item) - 1
        where level <= last
        orderby level, kind
        select new MuseumGift(level, kind, item);

    /// <summary>
    /// The skins that the win screen's bar offers up to a level. Each first win adds its level's share, and a full bar
    /// offers the next skin that was neither offered nor owned; the bar stays away once no such skin is left.
    /// </summary>
    /// <param name="bought">Skins owned before the gift comes to them.</param>
    public static List<SkinGift> SkinGifts(int last, IReadOnlySet<int> bought)
    {
        List<SkinGift> gifts = [];
        int progress = 0, start = FirstGiftSkin;
        bool IsOffered(int skin) => gifts.Exists(gift => gift.Skin == skin);
        // A skin that comes with a pack counts as owned, yet the gift offers it all the same.
        bool IsOwned(int skin) => skin == 0 || bought.Contains(skin) || IsOffered(skin) || Skins.IsOpenByPack(skin);
        bool IsOfferable(int skin) => !IsOffered(skin) && (!IsOwned(skin) || Skins.IsOpenByPack(skin));
        for (int level = 0; level <= Math.Min(last, Levels.Count - 1); level++)
        {
            bool isAnyLeft = Enumerable.Range(start, Math.Max(0, Skins.Count - start)).Any(skin => !IsOwned(skin));
            if (Levels[level].ProgressSkin <= 0 || !isAnyLeft || start >= Skins.Count - 1)
                continue;
            progress = Math.Min(100, progress + Levels[level].ProgressSkin);
            if (progress < 100)
                continue;
            progress = 0;
            while (start < Skins.Count && !IsOfferable(start))
                start++;
            if (start < Skins.Count)
                gifts.Add(new(level, start));
        }
        return gifts;
    }

    /// <summary>The rows of the skin table that the shop sells for gold, cheapest first.</summary>
    public static IEnumerable<int> SoldForGold => Enumerable.Range(1, Math.Max(0, Skins.Count - 1))
        .Where(skin => !Skins.IsOpenByAds(skin) && !Skins.IsOpenByPack(skin) && Skins.GetPriceUnlock(skin) > 0)
        .OrderBy(Skins.GetPriceUnlock);

    /// <summary>The skins sold for gold, cheapest first, with the levels whose gold pays for them.</summary>
    public static IEnumerable<GoldSkin> GoldSkins(int last)
    {
        int total = 0;
        foreach (int skin in SoldForGold)
        {
            total += Skins.GetPriceUnlock(skin);
            yield return new(skin, Skins.GetPriceUnlock(skin), total, FirstLevelWith(total, false),
                FirstLevelWith(total, true));
        }

        int? FirstLevelWith(int gold, bool isClaimed)
        {
            int sum = 0;
            for (int level = 0; level <= last; level++)
            {
                var (paid, claim) = GoldOf(level);
                sum += paid + (isClaimed ? claim : 0);
                if (sum >= gold)
                    return level;
            }
            return null;
        }
    }

    /// <summary>
    /// The curve of rewards up to a level, as a short table: where each gift skin came and how long after the one
    /// before, and from which level the gold won pays for each gold skin with all cheaper ones. A gold skin that the
    /// gift offered is sold for an advertisement from then on, so its row tells that level too.
    /// </summary>
    public static string Curve(IReadOnlyList<SkinGift> offered, int last)
    {
        StringBuilder table = new("gift skin  level  chapter  gap\n");
        int previous = -1;
        foreach (var (level, skin) in offered)
        {
            table.AppendLine($"{skin,9}  {level,5}  {ChapterTable.ChapterOf(level),7}  {level - previous,3}");
            previous = level;
        }
        table.AppendLine("gold skin  price  all so far  by level gold  with claims      gift at");
        foreach (var (skin, price, total, byLevels, withClaims) in GoldSkins(last))
        {
            var gift = offered.Where(gift => gift.Skin == skin).Select(gift => (int?)gift.Level).FirstOrDefault();
            table.AppendLine(
                $"{skin,9}  {price,5}  {total,10}  {Where(byLevels),13}  {Where(withClaims),11}  {Where(gift),11}");
        }
        var paid = Enumerable.Range(0, last + 1).Select(GoldOf).ToList();
        int levels = paid.Sum(gold => gold.Level), claims = paid.Sum(gold => gold.Claim);
        table.Append($"gold up to level {last}: {levels} from levels, {levels + claims} with claims");
        return table.ToString();

        static string Where(int? level) =>
            level is { } index ? $"{index} (ch {ChapterTable.ChapterOf(index)})" : "never";
    }
}
