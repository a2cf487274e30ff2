using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Web;

namespace Linchpin.Game.Services.Promotion;

/// <summary>Fetches the icon of a promoted game. Any failure leaves the image as it was.</summary>
static class WebIcon
{
    const int MaxBytes = 512 * 1024, MaxSide = 1024;

    /// <summary><paramref name="choose"/> may swap the fetched sprite for one that it has kept.</summary>
    public static void Fetch(string url, Image image, Func<Sprite, Sprite>? choose = null) =>
        Http.Send(new WebRequest(url) { MaxBytes = MaxBytes }, response =>
        {
            if (response.IsSuccess && image.Exists() && Sprite.Decode(response.Body, MaxSide) is { } icon)
                image.sprite = choose?.Invoke(icon) ?? icon;
        });
}
