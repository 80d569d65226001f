using System.Numerics;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Platform.Rendering;

/// <summary>
/// Chooses each frame which camera pictures a host draws, and at what size. A picture is wanted
/// only while a live panel on a live canvas shows it and a live camera draws it; nothing is looked
/// up or drawn for one that is not. A wanted picture is drawn again once its refresh interval of
/// scene time has passed, and of those due, no more than <see cref="RefreshesPerFrame"/> a frame,
/// the longest waiting first, so two mirrors take turns rather than doubling one frame's cost. A
/// picture with nothing current to show (never drawn, not wanted last frame, or shown at a new
/// size) is drawn at once whatever the limit. Keep one schedule per host.
/// </summary>
public sealed class PictureSchedule
{
    private readonly Dictionary<CameraPicture, Drawn> drawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<Panel> panels = [];
    private readonly List<Camera> cameras = [];
    private readonly List<PictureDraw> wanted = [];
    private readonly List<PictureDraw> due = [];
    private Scene? scene;
    private long frame;

    /// <summary>Pictures redrawn in one frame because their interval has passed, at least 1.</summary>
    public int RefreshesPerFrame { get; set; } = 1;

    /// <summary>
    /// Fills <paramref name="into"/> with the pictures to draw this frame for a screen of the given
    /// size in pixels, and counts them as drawn at the scene's time. Call once a drawn frame.
    /// </summary>
    public void Plan(Scene current, Vector2 screenSize, List<PictureDraw> into)
    {
        into.Clear();
        if (current != scene)
        {
            drawn.Clear();
            scene = current;
        }
        frame++;
        CollectWanted(current, screenSize);
        due.Clear();
        foreach (var draw in wanted)
        {
            if (!drawn.TryGetValue(draw.Picture, out var last) || last.Frame != frame - 1 || last.Width != draw.Width || last.Height != draw.Height)
                into.Add(draw);
            else if (draw.Picture.RefreshRate <= 0 || current.Time - last.Time >= 1 / draw.Picture.RefreshRate - 1e-9)
                due.Add(draw);
            else
                drawn[draw.Picture] = last with { Frame = frame };
        }
        // The longest waiting first; among equals, the first in the scene.
        var refreshes = Math.Max(1, RefreshesPerFrame);
        for (var taken = 0; taken < refreshes && due.Count > 0; taken++)
        {
            var oldest = 0;
            for (var i = 1; i < due.Count; i++)
            {
                if (drawn[due[i].Picture].Time < drawn[due[oldest].Picture].Time)
                    oldest = i;
            }
            into.Add(due[oldest]);
            due.RemoveAt(oldest);
        }
        foreach (var waiting in due)
            drawn[waiting.Picture] = drawn[waiting.Picture] with { Frame = frame };
        foreach (var draw in into)
            drawn[draw.Picture] = new Drawn(frame, current.Time, draw.Width, draw.Height);
        wanted.Clear();
        due.Clear();
    }

    /// <summary>
    /// The pictures shown by live panels on live canvases with a live camera to draw them, each
    /// once, at the size of the largest panel showing it.
    /// </summary>
    private void CollectWanted(Scene current, Vector2 screenSize)
    {
        panels.Clear();
        cameras.Clear();
        wanted.Clear();
        var components = current.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Panel { Picture: not null, IsLive: true } panel:
                    panels.Add(panel);
                    break;
                case Camera { Picture: not null, IsLive: true } camera:
                    cameras.Add(camera);
                    break;
            }
        }
        if (cameras.Count == 0)
            return;
        foreach (var panel in panels)
        {
            if (!OnLiveCanvas(panel.Object) || UiLayout.BoxOf(panel.Object, screenSize) is not { Width: >= 1, Height: >= 1 } box)
                continue;
            var picture = panel.Picture!;
            var width = Math.Max(1, (int)MathF.Round(box.Width * picture.Resolution));
            var height = Math.Max(1, (int)MathF.Round(box.Height * picture.Resolution));
            var at = IndexOfWanted(picture);
            if (at >= 0)
            {
                if (width * height > wanted[at].Width * wanted[at].Height)
                    wanted[at] = wanted[at] with { Width = width, Height = height };
            }
            else if (CameraFor(picture) is { } camera)
            {
                wanted.Add(new PictureDraw(picture, camera, width, height));
            }
        }
    }

    private int IndexOfWanted(CameraPicture picture)
    {
        for (var i = 0; i < wanted.Count; i++)
        {
            if (wanted[i].Picture == picture)
                return i;
        }
        return -1;
    }

    /// <summary>Of the live cameras drawing the picture, the deepest; the first in the scene among equals.</summary>
    private Camera? CameraFor(CameraPicture picture)
    {
        Camera? best = null;
        foreach (var camera in cameras)
        {
            if (camera.Picture == picture && (best is null || camera.Depth > best.Depth))
                best = camera;
        }
        return best;
    }

    private static bool OnLiveCanvas(SceneObject target)
    {
        var root = target;
        while (root.Parent is not null)
            root = root.Parent;
        return root.Find<Canvas>() is { IsLive: true };
    }

    private readonly record struct Drawn(long Frame, double Time, int Width, int Height);
}
