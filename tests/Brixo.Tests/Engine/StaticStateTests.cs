/*
 * Searches two assemblies by reflection for static fields whose content could change, and fails
 * with their names. The test picks the candidate fields and passes the type of each read-only one
 * to IsMutable. That method walks through element types, instance fields and base types, and turns
 * to HoldsMutable and IsGrowable for types from other assemblies. A field marked with
 * ProcessWideAttribute is exempt.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brixo.Tests;

public sealed class StaticStateTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited fields, which is why IsMutable climbs to the base type
    /// itself.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Ours = [typeof(Runtime).Assembly, typeof(BrixoGame).Assembly];

    [Fact]
    public void No_mutable_state_lives_outside_the_runtime()
    {
        // Drops generated types, such as those that cache lambdas. Backing fields of static
        // auto-properties sit in ordinary types and are still examined.
        var escaped = Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)))
            .Where(field => !field.IsInitOnly || IsMutable(field.FieldType, []))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")
            .ToList();

        Assert.True(
            escaped.Count == 0,
            $"Keep these in a Shared<T>, or make them immutable: {string.Join(", ", escaped)}"
        );
    }

    /// <summary>Arrays pass: they are how constant tables are written.</summary>
    private static bool IsMutable(Type type, HashSet<Type> seen)
    {
        // Stops types that refer to themselves from recursing for ever. False is right for a type
        // seen before, since a true answer anywhere ends the whole search at once.
        if (!seen.Add(type))
            return false;
        if (type.IsArray)
            return IsMutable(type.GetElementType()!, seen);
        if (!Ours.Contains(type.Assembly))
            return type == typeof(StringBuilder) || IsGrowable(type) || HoldsMutable(type, seen);

        // A struct's writable fields don't count by themselves, because they can't be assigned
        // through a read-only field, but their types are still examined.
        return type.GetFields(Declared | BindingFlags.Instance)
                .Any(field => (!field.IsInitOnly && !type.IsValueType) || IsMutable(field.FieldType, seen))
            || (type.BaseType is { } parent && IsMutable(parent, seen));
    }

    /// <summary>A read-only collection, or a tuple, of things that can change.</summary>
    private static bool HoldsMutable(Type type, HashSet<Type> seen) =>
        !type.IsAssignableTo(typeof(Delegate)) && type.GenericTypeArguments.Any(held => IsMutable(held, seen));

    /// <summary>
    /// Needs both tests: comparers share the namespace without being enumerable, and are let
    /// through.
    /// </summary>
    private static bool IsGrowable(Type type) =>
        type is { IsClass: true, Namespace: "System.Collections.Generic" or "System.Collections.Concurrent" }
        && type.IsAssignableTo(typeof(IEnumerable));
}
