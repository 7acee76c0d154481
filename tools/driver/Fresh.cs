using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using Cardmeadow.Engine.Headless;

namespace Cardmeadow.Driving;

/// <summary>
/// The engine and the game keep their state in statics, so each run gets its own copy of all our assemblies. What the
/// body captures is copied in: numbers, texts and the runtime's collections as they are, our own types field by field.
/// Two runs on one <c>Device</c> make a true restart.
/// </summary>
public static class Fresh
{
    /// <summary>Runs the body on fresh statics. An exception in the engine's log fails it.</summary>
    public static void Run(Action body) => Invoke(body);

    /// <summary>The result must be of one of the runtime's own types, such as a number, a text or a tuple of them.</summary>
    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    static object? Invoke(Delegate body)
    {
        var context = new Context();
        var inside = context
            .Map(typeof(Fresh))
            .GetMethod(nameof(Inside), BindingFlags.Static | BindingFlags.NonPublic)!;
        var copy = context.Copy(body);
        (object? Result, ExceptionDispatchInfo? Failure) outcome = default;
        // On a thread of its own, because the engine installs a synchronisation context.
        var thread = new Thread(() =>
        {
            try
            {
                outcome.Result = inside.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [copy], null);
            }
            catch (Exception failure)
            {
                outcome.Failure = ExceptionDispatchInfo.Capture(failure);
            }
        });
        thread.Start();
        thread.Join();
        outcome.Failure?.Throw();
        return outcome.Result;
    }

    static object? Inside(Delegate body)
    {
        Logged.Listen();
        // So that a body can build objects with pictures before it boots its driver.
        GameLoop.Attach(new HeadlessHost(new FolderContent(Checkout.BakedContent), new Device()));
        var result = body.Method.Invoke(body.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
        Logged.ThrowIfFaulted();
        return result;
    }

    sealed class Context : AssemblyLoadContext
    {
        const BindingFlags Fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public Type Map(Type type) =>
            type.IsArray ? Map(type.GetElementType()!).MakeArrayType()
            : type.IsConstructedGenericType
                ? Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)])
            : IsOurs(type.Assembly.GetName())
                ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
            : type;

        public object? Copy(object? value)
        {
            if (value is null)
                return null;
            if (_copies.TryGetValue(value, out var known))
                return known;
            var type = Map(value.GetType());
            if (value is Delegate call)
            {
                var method = (MethodInfo)
                    Map(call.Method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(Twin(call.Method));
                return method.CreateDelegate(type, Copy(call.Target));
            }
            if (type == value.GetType())
                return value;
            if (value is Array items)
            {
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(Copy(items.GetValue(i)), i);
                return array;
            }
            var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            for (var level = value.GetType(); level is not null; level = level.BaseType)
                foreach (var field in level.GetFields(Fields))
                    Map(level).GetField(field.Name, Fields)!.SetValue(copy, Copy(field.GetValue(value)));
            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Cardmeadow.", StringComparison.Ordinal);

        MethodBase Twin(MethodInfo method) => Map(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;
    }
}
