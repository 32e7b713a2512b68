using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The obsolete formatter is the independent peer of our codec. It only ever sees bytes that the tests made.
#pragma warning disable SYSLIB0011

namespace Zephrad.Tests;

static class LegacyFormatter
{
    /// <param name="rootName">The class name that the root is written under, in another library.</param>
    public static byte[] Write(object root, string? rootName = null)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new Renamer(root.GetType(), rootName) }.Serialize(stream, root);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) => new BinaryFormatter().Deserialize(new MemoryStream(bytes));

    sealed class Renamer(Type root, string? name) : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => null;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType == root && name is not null ? ("Elsewhere", name) : (null, null);
    }
}
