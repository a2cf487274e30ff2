using Linchpin.Engine.Web;

namespace Linchpin.Game.Services.Reports;

/// <summary>Receives the answer to a finished request, on the game's thread.</summary>
public delegate void WebCallback(WebResponse response);
