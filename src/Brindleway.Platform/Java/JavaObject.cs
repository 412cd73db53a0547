namespace Brindleway.Platform;

/// <summary>
/// A Java object, or a Java class with its static members. Arguments may be numbers, texts, arrays of them, other Java
/// objects, a <see cref="JavaProxy"/>, or an <see cref="Action"/> for a runnable. A result is asked for as one of the
/// same, or as an array of Java objects; asking for a Java object and getting null is a <see cref="JavaException"/>.
/// </summary>
public sealed class JavaObject
{
    /// <summary>The class that hosts the game. Its static field "currentActivity" holds the activity.</summary>
    public const string PlayerClassName = "com.vantrel.engine.Player";

    private readonly object _target;

    private JavaObject(object? target) => _target = target ?? throw new JavaException(JavaException.NullObjectMessage);

    private static IJavaBridge Bridge => Device.Current.Java;

    public static JavaObject Class(string className) => new(Bridge.FindClass(className));

    public static JavaObject New(string className, params ReadOnlySpan<object?> arguments) =>
        new(Bridge.Construct(className, Unwrap(arguments)));

    public void Call(string method, params ReadOnlySpan<object?> arguments) =>
        Bridge.Invoke(_target, method, Unwrap(arguments));

    public T Call<T>(string method, params ReadOnlySpan<object?> arguments) =>
        Wrap<T>(Bridge.Invoke(_target, method, Unwrap(arguments)));

    public T Get<T>(string field) => Wrap<T>(Bridge.ReadField(_target, field));

    /// <inheritdoc cref="IJavaBridge.BindMethod"/>
    public TDelegate Method<TDelegate>(string method)
        where TDelegate : Delegate => Bridge.BindMethod<TDelegate>(_target, method);

    /// <inheritdoc cref="IJavaBridge.BindReader"/>
    public Func<T> Reader<T>(string field) => Bridge.BindReader<T>(_target, field);

    /// <inheritdoc cref="IJavaBridge.BindWriter"/>
    public Action<T> Writer<T>(string field) => Bridge.BindWriter<T>(_target, field);

    private static object?[] Unwrap(ReadOnlySpan<object?> arguments) =>
        Array.ConvertAll(arguments.ToArray(), argument => argument is JavaObject java ? java._target : argument);

    private static T Wrap<T>(object? result)
    {
        if (typeof(T) == typeof(JavaObject))
        {
            result = new JavaObject(result);
        }
        else if (typeof(T) == typeof(JavaObject[]) && result is object[] elements)
        {
            result = Array.ConvertAll(elements, element => new JavaObject(element));
        }

        return result is T || (result is null && default(T) is null)
            ? (T)result!
            : throw new JavaException($"The result '{result}' is not a {typeof(T).Name}.");
    }
}
