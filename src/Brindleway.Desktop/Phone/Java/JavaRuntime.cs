using System.Reflection;

namespace Brindleway.Desktop;

/// <summary>
/// The desktop's Java side: small C# classes answer to Java names. A public method or property answers to its own name
/// whatever the case and the underscores, so SetTitle is "setTitle" and ExtraText is "EXTRA_TEXT". Other names fail.
/// </summary>
public sealed class JavaRuntime : IJavaBridge
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Each class is a <see cref="Type"/>, or an object whose members stand for the static ones.</summary>
    private readonly Dictionary<string, object> _classes = [];

    /// <summary>Defines a class by the constructors and static members of a type.</summary>
    public void Define(string className, Type type) => _classes.Add(className, type);

    /// <summary>Defines a class whose static members need state: they are the members of this one object.</summary>
    public void Define(string className, object statics) => _classes.Add(className, statics);

    public object FindClass(string className) =>
        _classes.GetValueOrDefault(className) ?? throw new JavaException($"No Java class '{className}'.");

    public object Construct(string className, object?[] arguments)
    {
        ConstructorInfo constructor =
            (FindClass(className) as Type)?.GetConstructors().FirstOrDefault(found => Takes(found, arguments))
            ?? throw new JavaException($"'{className}' has no constructor for ({Describe(arguments)}).");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public object? Invoke(object target, string method, object?[] arguments)
    {
        MethodInfo match = Methods(target, method).FirstOrDefault(found => Takes(found, arguments))
            ?? throw Missing(target, $"method {method}({Describe(arguments)})");
        return match.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public object? ReadField(object target, string field) =>
        Property(target, field).GetValue(target, BindingFlags.DoNotWrapExceptions, null, null, null);

    public TDelegate BindMethod<TDelegate>(object target, string method)
        where TDelegate : Delegate =>
        Methods(target, method).Select(found => Bind<TDelegate>(target, found)).OfType<TDelegate>().FirstOrDefault()
        ?? throw Missing(target, $"method {method} of that signature");

    public Func<T> BindReader<T>(object target, string field) =>
        Bind<Func<T>>(target, Property(target, field).GetMethod) ?? throw Missing(target, $"{typeof(T).Name} {field}");

    public Action<T> BindWriter<T>(object target, string field) =>
        Bind<Action<T>>(target, Property(target, field).SetMethod)
        ?? throw Missing(target, $"{typeof(T).Name} {field}");

    private static TDelegate? Bind<TDelegate>(object target, MethodInfo? method)
        where TDelegate : Delegate =>
        method is null
            ? null
            : (TDelegate?)Delegate.CreateDelegate(
                typeof(TDelegate), method.IsStatic ? null : target, method, throwOnBindFailure: false);

    private static IEnumerable<MethodInfo> Methods(object target, string name) =>
        TypeOf(target).GetMethods(MembersOf(target)).Where(method => AnswersTo(method, name));

    private static PropertyInfo Property(object target, string name) =>
        TypeOf(target).GetProperties(MembersOf(target)).FirstOrDefault(property => AnswersTo(property, name))
        ?? throw Missing(target, $"field {name}");

    private static Type TypeOf(object target) => target as Type ?? target.GetType();

    private static BindingFlags MembersOf(object target) => target is Type ? Members & ~BindingFlags.Instance : Members;

    private static bool AnswersTo(MemberInfo member, string javaName) =>
        member.Name.Equals(javaName.Replace("_", "", StringComparison.Ordinal), StringComparison.OrdinalIgnoreCase);

    private static bool Takes(MethodBase method, object?[] arguments)
    {
        ParameterInfo[] parameters = method.GetParameters();
        return parameters.Length == arguments.Length && parameters.Zip(arguments).All(pair => pair.Second is null
            ? !pair.First.ParameterType.IsValueType
            : pair.First.ParameterType.IsInstanceOfType(pair.Second));
    }

    private static string Describe(object?[] arguments) =>
        string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"));

    private static JavaException Missing(object target, string member) =>
        new($"The Java class {TypeOf(target).Name} has no {member}.");
}
