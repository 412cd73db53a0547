namespace Brindleway.Platform;

/// <summary>
/// The road to the device's Java side, by class and member name. A target is a class or an object that the bridge
/// handed out. The game uses it through <see cref="JavaObject"/>. Every failure is a <see cref="JavaException"/>.
/// </summary>
public interface IJavaBridge
{
    object FindClass(string className);

    object Construct(string className, object?[] arguments);

    object? Invoke(object target, string method, object?[] arguments);

    object? ReadField(object target, string field);

    /// <summary>Looks a method up once, so that calling it allocates nothing.</summary>
    TDelegate BindMethod<TDelegate>(object target, string method)
        where TDelegate : Delegate;

    /// <summary>Looks a field up once, so that reading it allocates nothing.</summary>
    Func<T> BindReader<T>(object target, string field);

    /// <summary>Looks a field up once, so that writing it allocates nothing.</summary>
    Action<T> BindWriter<T>(object target, string field);
}

/// <summary>A failure on the Java side, such as a class or member that is not there.</summary>
public sealed class JavaException(string message) : Exception(message)
{
    public const string NullObjectMessage = "JNI: Init'd AndroidJavaObject with null ptr!";
}

/// <summary>Implements a Java interface: the Java side calls the public methods of the same names.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName => interfaceName;
}
