using Linchpin.Engine.Content;

namespace Linchpin.Engine.Drawing;

/// <summary>What moves about in a liquid, so that it can be told from the others without its colour.</summary>
public enum Specks { None, Bubbles, Embers, Curls, Bolts }

/// <summary>The look of a liquid, from content/liquids/NAME.yaml. Lengths are world units.</summary>
public sealed class Liquid : IAsset<Liquid>
{
    public int order = 30;

    /// <summary>From the surface down to <see cref="depth"/>.</summary>
    public Color[] colors = [];

    public float depth = 1.5f;

    public Color rim;
    public float rimWidth = 0.055f;

    /// <summary>The share of the rim's width that is left at the sides and underneath.</summary>
    public float sideRim = 0.2f;

    /// <summary>The height of the ripples on the surface.</summary>
    public float wave = 0.022f;

    /// <summary>The speed of ripples and specks.</summary>
    public float pace = 1;

    /// <summary>Above 0 the drops are puffs of a cloud, which swell by up to this share of their size.</summary>
    public float billow;

    /// <summary>The light it casts around it.</summary>
    public Color glow;

    public Specks specks;
    public Color speck = Color.White;

    /// <summary>The share of the drops that carry a speck.</summary>
    public float speckShare = 0.12f;

    public static Liquid Load(string name)
    {
        var liquid = new Liquid();
        new Binder().Fill(liquid, Assets.Yaml($"liquids/{name}.yaml"));
        return liquid;
    }
}
