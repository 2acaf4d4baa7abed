using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnfield.Game.Tests;

public class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>One game must inherit nothing from another in the same process.</summary>
    [Fact]
    public void No_static_field_can_be_reassigned()
    {
        IEnumerable<string> mutable =
            from assembly in new[] { typeof(World).Assembly, typeof(Tags).Assembly, typeof(GameContent).Assembly }
            from type in assembly.GetTypes()
            where !type.Name.StartsWith('<') && !type.Name.EndsWith("WorldSlots", StringComparison.Ordinal)
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute)) && !IsLazyConstant(field)
            select $"{type.Name}.{field.Name}";

        Assert.Equal("", string.Join(", ", mutable));
    }

    /// <summary>The store of a property that has no setter, and makes its value when first read.</summary>
    private static bool IsLazyConstant(FieldInfo field) =>
        field.IsDefined(typeof(CompilerGeneratedAttribute))
        && field.DeclaringType!.GetProperties(Statics).Any(property => !property.CanWrite && field.Name.StartsWith($"<{property.Name}>"));
}
