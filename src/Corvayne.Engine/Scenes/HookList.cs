/*
 * Calls one repeating hook on the components whose type overrides it. Add appends a component and
 * notes its index, Remove blanks that slot, and CallAll packs the list before walking it.
 */
using System.Reflection;

namespace Corvayne.Engine;

/// <summary>The running components that override one repeating hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook, string method)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly Dictionary<Component, int> places = [];
    private readonly List<Component?> members = [];

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType()) && places.TryAdd(component, members.Count))
            members.Add(component);
    }

    /// <summary>Leaves a gap, so that a pass that is under way keeps its place.</summary>
    public void Remove(Component component)
    {
        if (places.Remove(component, out var place))
            members[place] = null;
    }

    public void CallAll()
    {
        CloseGaps();
        // The count is fixed beforehand, so a component added during the pass, even one just
        // removed, waits for the next pass.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { HadFirstFrame: true } component)
                component.Call(hook);
        }
    }

    private void CloseGaps()
    {
        // The map has one entry per filled slot, so equal counts mean no gaps. Otherwise [A, null,
        // C] becomes [A, C], and C's place drops from 2 to 1.
        if (places.Count == members.Count)
            return;
        members.RemoveAll(member => member is null);
        for (var i = 0; i < members.Count; i++)
            places[members[i]!] = i;
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var overridden))
        {
            var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = overridden = found!.DeclaringType != typeof(Component);
        }
        return overridden;
    }
}
