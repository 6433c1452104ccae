/*
 * Turns taps into runs of onClick. Each Tick goes through the current touches while the object is
 * activated, and ClickIfHit casts a ray from the main camera through each tap.
 */
using EngineDI;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Audio;
using Tovi.UserInput;

namespace Tovi.Mossle;

/// <summary>While activated, runs its list when the child taps it.</summary>
public sealed class InteractiveObject : ActivatableObject
{
    internal BindingList onClick = [];

    [Dependency]
    public IInputController InputController { get; set; } = null!;

    protected override void Tick()
    {
        // IsActive is tested again for every touch, so a click that deactivates the object stops
        // the remaining taps of this tick.
        for (int index = 0; IsActive && index < InputController.Touches.Count; index++)
        {
            if (InputController.Touches[index] is { IsTap: true } tap)
            {
                ClickIfHit(tap.Position);
            }
        }
    }

    private void ClickIfHit(Vector2 finger)
    {
        // All hits are searched, so something in front does not block the tap. A hit on another
        // transform, even a child's, does not count.
        foreach (RayHit hit in Rays.Cast(Camera.Main!.RayThrough(finger)))
        {
            if (hit.Transform == Transform)
            {
                Sound.MarkerTap.Play();
                onClick.Run();
            }
        }
    }
}
