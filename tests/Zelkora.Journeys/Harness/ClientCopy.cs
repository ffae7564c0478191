using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Zelkora.Client;

namespace Zelkora.Journeys;

/// <summary>
/// A private copy of the client and the models, so that each launch starts with clean statics. A copy is never freed: the
/// runtime was seen to spoil the copies that ran after others had been freed, their statics and what only their stacks
/// held, which crashed the whole test run. Once its game has stopped, its statics are emptied instead, since they held the
/// whole game: its scenes, baked pictures and sounds.
/// </summary>
/// <param name="isOriginal">Uses the process's own client instead, which can be started only once.</param>
sealed class ClientCopy(bool isOriginal) : AssemblyLoadContext
{
    static readonly Assembly[] Copied = [typeof(App).Assembly, typeof(Message).Assembly];

    /// <summary>Where this run's copies link their assemblies, removed as the run ends.</summary>
    static readonly Lazy<string> Links = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("zelkora-copies-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    static int copies;

    const BindingFlags DeclaredStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// In the process's own assemblies, the types to initialize before the statics are emptied, and the statics to empty.
    /// </summary>
    static readonly Lazy<(Type[] Initialized, FieldInfo[] Emptied)> Statics = new(() =>
    {
        var types = Copied.SelectMany(TypesOf).Distinct().ToList();
        var emptied = types.SelectMany(HeldStatics).ToArray();
        var holders = emptied.Select(field => field.DeclaringType!).ToHashSet();
        return ([.. types.Where(type => type.TypeInitializer is not null || holders.Contains(type))], emptied);
    });

    public Assembly Client => isOriginal ? Copied[0] : LoadFromAssemblyName(Copied[0].GetName());

    public void Start(Stage stage, PlatformServices platform) =>
        Client.GetType(typeof(App).FullName!)!
            .GetMethod(nameof(App.Start))!
            .CreateDelegate<Action<Stage, PlatformServices>>()(stage, platform);

    /// <summary>Lets go of all that the copy's statics hold, once its game has stopped. Its code must not run again.</summary>
    /// <remarks>
    /// A static can be reached only through its type's initializer, which may read others: every type with an initializer
    /// or statics to empty is initialized first, so that none runs on statics already emptied. Which those are is the same
    /// for every copy, so it is found once, on the process's own assemblies, and each copy only looks its own types up.
    /// </remarks>
    public void Release()
    {
        if (isOriginal)
            return;

        var (initialized, emptied) = Statics.Value;
        var copied = Array.ConvertAll(Copied, original => Assemblies.FirstOrDefault(
            assembly => assembly.GetName().Name == original.GetName().Name));
        var owns = new Dictionary<Type, Type?>();
        foreach (var type in initialized)
        {
            try
            {
                if (OwnOnce(type) is { } own)
                    RuntimeHelpers.RunClassConstructor(own.TypeHandle);
            }
            catch (TypeInitializationException)
            {
                // A type that could not be made holds nothing.
            }
        }

        var emptying = new DynamicMethod("Empty", null, [], typeof(ClientCopy).Module, skipVisibility: true);
        var il = emptying.GetILGenerator();
        foreach (var original in emptied)
        {
            if (OwnOnce(original.DeclaringType!) is not { } owner || OwnField(owner, original) is not { } field)
                continue;

            // A reference is cleared without the copy's form of its type, which would have to be read and loaded.
            if (original.FieldType.IsValueType)
            {
                il.Emit(OpCodes.Ldsflda, field);
                il.Emit(OpCodes.Initobj, field.FieldType);
            }
            else
            {
                il.Emit(OpCodes.Ldnull);
                il.Emit(OpCodes.Stsfld, field);
            }
        }

        il.Emit(OpCodes.Ret);
        emptying.CreateDelegate<Action>()();

        Type? OwnOnce(Type type)
        {
            if (!owns.TryGetValue(type, out var own))
                owns[type] = own = Own(type, copied);

            return own;
        }
    }

    /// <summary>
    /// The copy's own form of a static field of the process's copied assemblies, on the copy's own form of its type. It is
    /// found by its token, which spares the copy's type a list of all its fields; one of a generic type by its name.
    /// </summary>
    static FieldInfo? OwnField(Type owner, FieldInfo original) => original.DeclaringType!.IsGenericType
        ? owner.GetField(original.Name, DeclaredStatics)
        : owner.Module.ResolveField(original.MetadataToken);

    /// <summary>The copy's own form of a type of the process's copied assemblies, null if the copy never loaded that assembly.</summary>
    static Type? Own(Type type, Assembly?[] copied)
    {
        if (type.IsArray)
        {
            var element = Own(type.GetElementType()!, copied);
            return type.IsSZArray ? element?.MakeArrayType() : element?.MakeArrayType(type.GetArrayRank());
        }

        if (type.IsConstructedGenericType)
        {
            var arguments = Array.ConvertAll(type.GetGenericArguments(), argument => Own(argument, copied));
            return Array.Exists(arguments, argument => argument is null)
                ? null
                : Own(type.GetGenericTypeDefinition(), copied)?.MakeGenericType(arguments!);
        }

        var at = Array.IndexOf(Copied, type.Assembly);
        return at < 0 ? type : copied[at]?.ManifestModule.ResolveType(type.MetadataToken);
    }

    protected override Assembly? Load(AssemblyName name) =>
        Array.Find(Copied, assembly => assembly.GetName().Name == name.Name) is { } original
            ? LoadFromAssemblyPath(Linked(original.Location))
            : null;

    /// <summary>
    /// A path of the copy's own to an assembly, with its symbols beside it. The build compiles the copied assemblies ahead,
    /// but the runtime uses that code only the first time that it loads an assembly from a path, and has the JIT compile
    /// every later copy all over again.
    /// </summary>
    static string Linked(string path)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Links.Value, $"{Interlocked.Increment(ref copies)}")).FullName;
        foreach (var file in new[] { path, Path.ChangeExtension(path, ".pdb") }.Where(File.Exists))
            File.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(file)), file);

        return Path.Combine(folder, Path.GetFileName(path));
    }


    /// <summary>The copy's types, and those forms of its generic types that they derive from, which have statics apart.</summary>
    static IEnumerable<Type> TypesOf(Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(type => Bases(type, assembly));

    static IEnumerable<Type> Bases(Type type, Assembly assembly)
    {
        for (var each = type; each is not null; each = each.BaseType)
        {
            if (each.Assembly == assembly && !each.ContainsGenericParameters)
                yield return each;
        }
    }

    /// <summary>The statics that hold objects. Those of a thread are left, as are constants and data in the file.</summary>
    static IEnumerable<FieldInfo> HeldStatics(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsLiteral && !field.Attributes.HasFlag(FieldAttributes.HasFieldRVA)
                && !field.IsDefined(typeof(ThreadStaticAttribute)) && !field.FieldType.IsPointer
                && !field.FieldType.IsByRefLike && HoldsObjects(field.FieldType));

    static bool HoldsObjects(Type type) =>
        !type.IsValueType || (bool)typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
            .MakeGenericMethod(type).Invoke(null, null)!;
}
