namespace Linchpin.Game.Museums;

/// <summary>What can be bought in the museum: a booth, a picture frame or a whole floor.</summary>
public enum TypeItem { Booth, FramePicture, Floor }
