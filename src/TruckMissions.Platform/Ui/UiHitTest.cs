using System.Numerics;

namespace TruckMissions.Platform.Ui;

/// <summary>Finds the widget the pointer reaches, from the top of the drawing order down.</summary>
public static class UiHitTest
{
    [ThreadStatic]
    private static List<Canvas>? canvases;

    /// <summary>
    /// The topmost live, interactable widget under a point, or null. Canvases are stacked by sort
    /// order; within one, children lie over their parent and later siblings over earlier ones. The
    /// search stops at the first thing that takes the point: a widget (null when it is not
    /// interactable), a <see cref="Panel.BlocksInput"/> panel under the point, or any shown
    /// <see cref="Panel.Modal"/> panel.
    /// </summary>
    /// <param name="scene">The scene whose canvases are searched.</param>
    /// <param name="screenPoint">In screen pixels from the top-left corner.</param>
    /// <param name="screenSize">The window's size in pixels.</param>
    public static InteractiveWidget? HitTest(Scene scene, Vector2 screenPoint, Vector2 screenSize)
    {
        var list = canvases ??= [];
        UiLayout.CollectCanvases(scene, list);
        InteractiveWidget? found = null;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var root = list[i].Object;
            if (Takes(root, list[i].RootBox(screenSize), screenPoint, ref found))
                break;
        }
        list.Clear();
        return found;
    }

    /// <summary>
    /// Whether a shown modal panel lies over the object in the drawing order, so that a player could
    /// not reach it: the modal's own widgets stay reachable, everything drawn before it does not.
    /// </summary>
    public static bool IsUnderModal(Scene scene, SceneObject target)
    {
        var list = canvases ??= [];
        UiLayout.CollectCanvases(scene, list);
        var passed = false;
        var blocked = false;
        foreach (var canvas in list)
        {
            if (ModalAfter(canvas.Object, target, ref passed))
            {
                blocked = true;
                break;
            }
        }
        list.Clear();
        return blocked;
    }

    private static bool ModalAfter(SceneObject current, SceneObject target, ref bool passed)
    {
        if (!current.IsShownInHierarchy)
            return false;
        if (current == target)
        {
            // The target's own children are drawn over it but belong to it.
            passed = true;
            return false;
        }
        if (passed)
        {
            var components = current.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Panel { IsSwitchedOn: true, Modal: true })
                    return true;
            }
        }
        for (var i = 0; i < current.ChildCount; i++)
        {
            if (ModalAfter(current.Child(i), target, ref passed))
                return true;
        }
        return false;
    }

    /// <summary>Whether the object or anything over it takes the point; <paramref name="found"/> is the widget that took it, if usable.</summary>
    private static bool Takes(SceneObject target, in UiBox box, Vector2 point, ref InteractiveWidget? found)
    {
        for (var i = target.ChildCount - 1; i >= 0; i--)
        {
            var child = target.Child(i);
            if (!child.IsShownInHierarchy)
                continue;
            if (Takes(child, UiLayout.ChildBox(child, box), point, ref found))
                return true;
        }
        var components = target.Components;
        var inside = box.Contains(point);
        if (inside)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is InteractiveWidget { IsSwitchedOn: true } widget)
                {
                    found = widget.Interactable ? widget : null;
                    return true;
                }
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Panel { IsSwitchedOn: true } panel && (panel.Modal || (inside && panel.BlocksInput)))
                return true;
        }
        return false;
    }
}
