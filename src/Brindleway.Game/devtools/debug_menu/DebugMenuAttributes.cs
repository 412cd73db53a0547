// Annotations for the members that a menu builder would list. This build has no builder, so none keeps its arguments.

public enum eDebugMenuType
{
    EDITABLE,
    DECREMENT,
    INCREMENT,
    ACTION,
    LABEL,
}

/// <summary>
/// The derived attributes declare their own usage, which replaces this one. Only the method
/// attribute allows repeats again, so a field or property takes one annotation of its kind.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method, AllowMultiple = true)]
public class DebugMenuBase : Attribute
{
    /// <summary>
    /// Takes the row type outright, as methods need. The other constructor takes an editable flag
    /// in its place.
    /// </summary>
    public DebugMenuBase(
        eDebugMenuType type,
        string category,
        string name,
        Type? enumeration,
        string[]? options,
        object[]? args,
        object? change)
    {
    }

    public DebugMenuBase(
        string category,
        string name,
        Type? enumeration,
        string[]? options,
        object[]? args,
        object? change,
        bool editable)
    {
    }
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class DebugMenuField : DebugMenuBase
{
    /// <summary>
    /// The compiler picks the most specific overload: 0.5f lands here as an object, while a string
    /// array, a Type or a bool goes to its own constructor. Naming the argument, as in change:
    /// true, forces this one.
    /// </summary>
    public DebugMenuField(string category, string name, object change)
        : base(category, name, null, null, null, change, editable: true) { }

    public DebugMenuField(string category, string name, string[] options)
        : base(category, name, null, options, null, null, editable: true) { }

    public DebugMenuField(string category, string name, Type enumeration)
        : base(category, name, enumeration, null, null, null, editable: true) { }

    /// <summary>
    /// The only overload that lets the caller decide whether the field is editable.
    /// </summary>
    public DebugMenuField(string category, string name, bool editable)
        : base(category, name, null, null, null, null, editable) { }

    /// <summary>
    /// Without a step, options or an enumeration the field counts as not editable.
    /// </summary>
    public DebugMenuField(string category, string name)
        : base(category, name, null, null, null, null, editable: false) { }
}

[AttributeUsage(AttributeTargets.Property)]
public sealed class DebugMenuProperty : DebugMenuBase
{
    /// <summary>
    /// The overloads mirror those of DebugMenuField, so a change to one set belongs in the other
    /// too.
    /// </summary>
    public DebugMenuProperty(string category, string name, object change)
        : base(category, name, null, null, null, change, editable: true) { }

    public DebugMenuProperty(string category, string name, string[] options)
        : base(category, name, null, options, null, null, editable: true) { }

    public DebugMenuProperty(string category, string name, Type enumeration)
        : base(category, name, enumeration, null, null, null, editable: true) { }

    public DebugMenuProperty(string category, string name, bool editable)
        : base(category, name, null, null, null, null, editable) { }

    public DebugMenuProperty(string category, string name)
        : base(category, name, null, null, null, null, editable: false) { }
}

/// <summary>
/// Repeats are allowed so that one method can serve several rows, for instance an INCREMENT and a
/// DECREMENT with different args.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class DebugMenuMethod(string category, string name, eDebugMenuType type, object[]? args = null)
    : DebugMenuBase(type, category, name, null, null, args, null);

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugMenuOrder : Attribute
{
    public DebugMenuOrder(int nOrder) { }
}

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugMenuSpacer : Attribute
{
    public DebugMenuSpacer(string header) { }
}
