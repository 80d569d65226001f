using System.Numerics;

namespace TruckMissions.Platform.Ui;

/// <summary>Finds the canvases of a scene in drawing order and the screen rectangles of objects under them.</summary>
public static class UiLayout
{
    /// <summary>
    /// The object's screen rectangle for a screen of the given size in pixels, or null when it is
    /// not under a canvas on a root object. Cheap once laid out: each rectangle up the chain is kept.
    /// </summary>
    public static UiBox? BoxOf(SceneObject target, Vector2 screenSize)
    {
        if (target.Parent is null)
            return target.Find<Canvas>()?.RootBox(screenSize);
        var parent = BoxOf(target.Parent, screenSize);
        if (parent is not { } parentBox)
            return null;
        return target.Find<UiRect>() is { } rect ? rect.Resolve(parentBox) : parentBox;
    }

    /// <summary>The box of a child laid out inside its parent's box: its own rectangle, or the parent's when it has none.</summary>
    public static UiBox ChildBox(SceneObject child, in UiBox parent) =>
        child.Find<UiRect>() is { } rect ? rect.Resolve(parent) : parent;

    /// <summary>
    /// Fills <paramref name="into"/> with the scene's live canvases on root objects, bottom first:
    /// by sort order, and in root order where sort orders are equal.
    /// </summary>
    public static void CollectCanvases(Scene scene, List<Canvas> into)
    {
        into.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Find<Canvas>() is not { IsLive: true } canvas)
                continue;
            // Insertion keeps equal sort orders in root order, and a scene has few canvases.
            var at = into.Count;
            while (at > 0 && into[at - 1].SortOrder > canvas.SortOrder)
                at--;
            into.Insert(at, canvas);
        }
    }
}
