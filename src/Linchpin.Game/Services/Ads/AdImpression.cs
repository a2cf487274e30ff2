namespace Linchpin.Game.Services.Ads;

/// <summary>What one showing of an advertisement earned, in US dollars.</summary>
public sealed record AdImpression(string Platform, string Source, string UnitId, AdFormat Format, double Revenue);
