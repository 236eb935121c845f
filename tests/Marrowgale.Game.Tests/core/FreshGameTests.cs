/*
 * Searches the game's assembly by reflection for static fields that can be reassigned, and expects
 * none, so that one game cannot pass values to the next through them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marrowgale.Game.Tests;

public sealed class FreshGameTests
{
    [Fact]
    public void The_game_keeps_no_state_outside_its_world()
    {
        // Compiler-generated types are skipped because C# caches lambdas in static fields there.
        // Constants and readonly fields pass, though a readonly field may still hold an object
        // that changes.
        var mutable = typeof(GameScene)
            .Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type =>
                type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            )
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }
}
