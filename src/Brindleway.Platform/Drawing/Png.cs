namespace Brindleway.Platform;

public interface IPngCodec
{
    byte[] Encode(Texture texture);

    /// <returns>Null when the bytes are not a picture.</returns>
    Texture? Decode(byte[] bytes);
}

/// <summary>The short way to the device's PNG codec.</summary>
public static class Png
{
    public static byte[] Encode(Texture texture) => Device.Current.Png.Encode(texture);

    /// <inheritdoc cref="IPngCodec.Decode"/>
    public static Texture? Decode(byte[] bytes) => Device.Current.Png.Decode(bytes);
}
