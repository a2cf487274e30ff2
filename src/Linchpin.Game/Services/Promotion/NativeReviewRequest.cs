namespace Linchpin.Game.Services.Promotion;

/// <summary>A rating dialog of the system's own. A desktop has none, so asking for it does nothing.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() { }
}
