namespace Linchpin.Game.Services.Ads;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat { AppOpen, Interstitial, Rewarded, Banner }
