using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace AnglerBay.Desktop;

/// <summary>
/// Compiles the game's own code on a worker before it is first run. Left to the runtime, a method is compiled in the
/// frame that first calls it: the first sale, the first steps and the first opening of each tab then took two or three
/// times as long as the frames around them.
/// </summary>
internal static class CompilingAhead
{
    private const string OwnName = "AnglerBay";

    private static int _hasStarted;

    /// <summary>Once for the process, at the lowest priority, so that it takes no time from the frames.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _hasStarted, 1) == 1)
            return;
        new Thread(CompileGame)
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Compiling ahead",
        }.Start();
    }

    private static void CompileGame()
    {
        // Nothing here may stop the game: what is not compiled ahead is compiled when it is called.
        try
        {
            foreach (var assembly in GameAssemblies())
                Compile(assembly);
            // What is generic is compiled by being run.
            PhysicsWorld.Rehearse();
        }
        catch (Exception error)
        {
            Log.Warning($"Could not compile the game's code ahead: {error.Message}");
        }
        // The compiler's own scratch memory goes back to the system, rather than staying with the C library.
        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>This assembly and those of ours that it uses, and not, say, a test's or a tool's that uses it.</summary>
    internal static List<Assembly> GameAssemblies()
    {
        List<Assembly> found = [typeof(CompilingAhead).Assembly];
        for (var i = 0; i < found.Count; i++)
            foreach (var name in found[i].GetReferencedAssemblies())
                if (
                    name.Name?.StartsWith(OwnName, StringComparison.Ordinal) == true
                    && found.All(a => a.GetName().Name != name.Name)
                )
                    found.Add(Assembly.Load(name));
        return found;
    }

    /// <summary>The methods are read from the metadata, so that no objects are made to describe them.</summary>
    internal static unsafe void Compile(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return;
        var reader = new MetadataReader(blob, length);
        var module = assembly.ManifestModule.ModuleHandle;
        foreach (var typeHandle in reader.TypeDefinitions)
        {
            if (IsGeneric(reader, reader.GetTypeDefinition(typeHandle)))
                continue;
            foreach (var methodHandle in reader.GetTypeDefinition(typeHandle).GetMethods())
            {
                // Without a body of its own, a method is abstract, or is carried out by the runtime or a library.
                var method = reader.GetMethodDefinition(methodHandle);
                if (method.RelativeVirtualAddress == 0 || method.GetGenericParameters().Count > 0)
                    continue;
                try
                {
                    var code = module.ResolveMethodHandle(MetadataTokens.GetToken(methodHandle));
                    // Until its entry point has been asked for, a method that implements an interface, as each
                    // routine's steps do, is passed over by the runtime here, and compiled in the frame that calls it.
                    code.GetFunctionPointer();
                    RuntimeHelpers.PrepareMethod(code);
                }
                catch (Exception)
                {
                    // Whatever keeps it from being compiled now shows when it is called, as it would have anyway.
                }
            }
        }
    }

    /// <summary>A generic method can only be compiled for the types that it is given.</summary>
    private static bool IsGeneric(MetadataReader reader, TypeDefinition type)
    {
        while (type.GetGenericParameters().Count == 0)
        {
            if (type.GetDeclaringType().IsNil)
                return false;
            type = reader.GetTypeDefinition(type.GetDeclaringType());
        }
        return true;
    }
}
