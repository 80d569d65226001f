using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

public sealed partial class player
{
    private enum VolumeAfterEntry
    {
        /// <summary>Left as it is, so it reacts to every entry.</summary>
        Kept,

        /// <summary>Removed once the contact has been handled.</summary>
        Destroyed,

        /// <summary>Stays in the scene but reports no further contacts.</summary>
        ColliderOff,
    }

    /// <summary>
    /// What entering a volume with one tag does, in this order: the truck's drag, the sequence
    /// started, what becomes of the volume, then any other effect.
    /// </summary>
    private sealed class EnterReaction
    {
        private readonly float? drag;
        private readonly Func<player, IEnumerator<Wait>>? starter;
        private readonly string? sequenceName;
        private readonly VolumeAfterEntry volume;
        private readonly Action<player>? effect;

        private EnterReaction(string tag, float? drag, Func<player, IEnumerator<Wait>>? starter, string? sequenceName, VolumeAfterEntry volume, Action<player>? effect)
        {
            Tag = tag;
            this.drag = drag;
            this.starter = starter;
            this.sequenceName = sequenceName;
            this.volume = volume;
            this.effect = effect;
        }

        public string Tag { get; }

        public static EnterReaction Starting(string tag, float drag, Func<player, IEnumerator<Wait>> starter, VolumeAfterEntry volume) =>
            new(tag, drag, starter, null, volume, null);

        public static EnterReaction StartingNamed(string tag, float drag, string sequenceName) =>
            new(tag, drag, null, sequenceName, VolumeAfterEntry.Destroyed, null);

        public static EnterReaction Effect(string tag, VolumeAfterEntry volume, Action<player> effect) =>
            new(tag, null, null, null, volume, effect);

        public void Run(player truck, Collider other)
        {
            if (drag is { } value)
                truck.SetDrag(value);
            if (starter is not null)
                truck.StartSequence(starter(truck));
            else if (sequenceName is not null)
                truck.StartSequence(sequenceName);
            switch (volume)
            {
                case VolumeAfterEntry.Destroyed:
                    other.Object.Destroy();
                    break;
                case VolumeAfterEntry.ColliderOff:
                    other.Object.Get<BoxCollider>().SwitchOff();
                    break;
            }
            effect?.Invoke(truck);
        }
    }
}
