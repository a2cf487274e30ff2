/*
 * Checks how a member is looked up by name: an exact match wins, a match that ignores case comes
 * second, and an unknown name gives null.
 */
using Linchpin.Engine.Content;

namespace Linchpin.Tests.Engine;

public sealed class MemberTests
{
    [Theory]
    [InlineData("speed", typeof(float))]
    [InlineData("Speed", typeof(int))]
    [InlineData("SPEED", typeof(float))]
    [InlineData("pace", null)]
    public void AFieldIsFoundByItsExactNameOrElseTheFirstThatDiffersOnlyInCase(string name, Type? found)
    {
        Assert.Equal(found, Member.Find(typeof(Runner), name)?.Type);
    }

    /// <summary>
    /// The two members differ only in case and have different types, so the type tells which was
    /// found. "SPEED" matches neither exactly and must give the float.
    /// </summary>
    sealed class Runner
    {
        public float speed = 1;

        public int Speed { get; set; }
    }
}
