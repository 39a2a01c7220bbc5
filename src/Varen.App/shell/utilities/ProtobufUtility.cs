using Google.Protobuf;

namespace VarenClient;

/// <summary>Converts the script module's messages. Anything that is no message is an <see cref="InvalidCastException"/>.</summary>
public static class ProtobufUtility
{
    public static byte[] ToBytes(object message) => ((IMessage)message).ToByteArray();

    public static void ToStream(object message, MemoryStream stream) => ((IMessage)message).WriteTo(stream);

    public static object FromBytes(Type type, byte[] bytes, int index, int count) =>
        FromBytes(Activator.CreateInstance(type)!, bytes, index, count);

    public static object FromBytes(object instance, byte[] bytes, int index, int count)
    {
        ((IMessage)instance).MergeFrom(bytes, index, count);
        return instance;
    }

    public static object FromStream(Type type, MemoryStream stream) =>
        FromStream(Activator.CreateInstance(type)!, stream);

    /// <summary>Merges all that lies between the stream's position and its end.</summary>
    public static object FromStream(object message, MemoryStream stream)
    {
        ((IMessage)message).MergeFrom(stream);
        return message;
    }
}
