namespace TruckMissions.Platform.Rendering;

/// <summary>One camera picture to draw this frame.</summary>
/// <param name="Picture">The picture to draw into.</param>
/// <param name="Camera">The live camera that draws it.</param>
/// <param name="Width">Width of the picture in pixels, at least 1.</param>
/// <param name="Height">Height of the picture in pixels, at least 1.</param>
public readonly record struct PictureDraw(CameraPicture Picture, Camera Camera, int Width, int Height);
