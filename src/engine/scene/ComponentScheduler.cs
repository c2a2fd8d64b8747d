/*
 * Runs the start, step, late step and destroy hooks of components. SyncActivity adds a component
 * here just before its OnEnable and removes it just before its OnDisable, while MarkDestroyed
 * queues one that has woken for its OnDestroy. Step and LateStep both empty the start queue before
 * walking their own list, so OnStart comes before a component's first step.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumenfall.Engine;

/// <summary>Gives running components their per-frame calls, in the order in which they were enabled.</summary>
internal sealed class ComponentScheduler(World world)
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly Queue<Component> starting = new();
    private readonly Queue<Component> dying = new();
    private readonly ActiveList<Component> stepping = new();
    private readonly ActiveList<Component> lateStepping = new();

    public void Add(Component component)
    {
        var hooks = HooksByType.GetOrAdd(component.GetType(), Hooks.Of);
        // A type without its own OnStart counts as started at once; |= keeps an earlier start, so
        // enabling again does not repeat it.
        component.HasStarted |= !hooks.Starts;
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        if (hooks.Steps)
        {
            stepping.Add(component);
        }

        if (hooks.LateSteps)
        {
            lateStepping.Add(component);
        }
    }

    public void Remove(Component component)
    {
        stepping.Remove(component);
        lateStepping.Remove(component);
    }

    public void QueueDestruction(Component component) => dying.Enqueue(component);

    public void Step() => CallEach(stepping, static component => component.OnStep());

    public void LateStep() => CallEach(lateStepping, static component => component.OnLateStep());

    public void FinishDestruction()
    {
        while (dying.TryDequeue(out var component))
        {
            Call(component, static component => component.OnDestroy());
        }
    }

    private void CallEach(ActiveList<Component> components, Action<Component> hook)
    {
        while (starting.TryDequeue(out var component))
        {
            // Remove leaves this queue alone, so an entry may be disabled by now, or queued twice
            // after a hide and show. The first is queued again when next enabled; the second finds
            // HasStarted set.
            if (component is { IsActiveAndEnabled: true, HasStarted: false })
            {
                component.HasStarted = true;
                Call(component, static component => component.OnStart());
            }
        }

        foreach (var component in components)
        {
            Call(component, hook);
        }
    }

    private void Call(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception error) when (world.Survives(error))
        {
        }
    }

    /// <summary>Which per-frame calls a type overrides. Most override none, and then cost nothing in a frame.</summary>
    private readonly record struct Hooks(bool Starts, bool Steps, bool LateSteps)
    {
        public static Hooks Of(Type type) => new(
            Overrides(type, nameof(Component.OnStart)),
            Overrides(type, nameof(Component.OnStep)),
            Overrides(type, nameof(Component.OnLateStep)));

        /// <summary>
        /// GetMethod finds the most derived override, so a type that merely inherits the empty hook
        /// has Component as declaring type.
        /// </summary>
        private static bool Overrides(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
