using System.Reflection;

namespace FenwaDrift.Game.Editor;

/// <summary>One member of an options object, as its attributes declare it.</summary>
public sealed class DebugOption
{
    private readonly object _owner;
    private readonly MemberInfo _member;

    private DebugOption(object owner, MemberInfo member) => (_owner, _member) = (owner, member);

    public string Category => _member.GetCustomAttribute<CategoryAttribute>()?.Name ?? OptionCategories.Misc;

    public string DisplayName => _member.GetCustomAttribute<DisplayNameAttribute>()?.Name ?? MemberName;

    public string MemberName => _member.Name;

    public bool IsButton => _member is MethodInfo;

    public (float Min, float Max)? Range =>
        _member.GetCustomAttribute<NumberRangeAttribute>() is { } range ? ((float)range.Min, (float)range.Max) : null;

    public double? Increment => _member.GetCustomAttribute<IncrementAttribute>()?.Step;

    public object Value
    {
        get => ((PropertyInfo)_member).GetValue(_owner)!;
        set => ((PropertyInfo)_member).SetValue(_owner, value);
    }

    /// <summary>The object's options by priority; among equals the properties come first, each in its declared order.</summary>
    public static List<DebugOption> AllOf(object owner) =>
        [
            .. owner
                .GetType()
                .GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(member =>
                    member is PropertyInfo
                    || (member is MethodInfo { IsSpecialName: false } method && method.GetParameters() is [])
                )
                .OrderBy(member =>
                    (
                        member.GetCustomAttribute<SortAttribute>()?.Priority ?? 0,
                        member is MethodInfo,
                        member.MetadataToken
                    )
                )
                .Select(member => new DebugOption(owner, member)),
        ];

    // Through a delegate, so that an error reaches the crash report as itself and not wrapped in another.
    public void Run() => ((MethodInfo)_member).CreateDelegate<Action>(_owner)();
}
