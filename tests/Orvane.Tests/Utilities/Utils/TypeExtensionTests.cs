/*
 * Checks two reflection extensions: reading one attribute from an object's run-time class, and
 * testing a type's base chain against an open generic definition.
 */
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities.Utils;

public sealed class TypeExtensionTests
{
    /// <summary>
    /// Inheritance is left at its default, on, which lets InheritsAnnotation report "base";
    /// AllowMultiple permits the two routes that make a single lookup ambiguous and throw.
    /// </summary>
    [AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
    public sealed class RouteAttribute(string route) : Attribute
    {
        public string Route { get; } = route;
    }

    [Route("base")]
    public class Annotated;

    public sealed class InheritsAnnotation : Annotated;

    [Route("a")]
    [Route("b")]
    public sealed class TwiceAnnotated;

    public class Box<T>;

    public sealed class IntBox : Box<int>;

    public interface IBox<T>;

    public sealed class BoxLike : IBox<int>;

    [Fact]
    public void GetCustomAttribute_searches_the_run_time_class_and_its_bases()
    {
        Assert.Equal("base", new InheritsAnnotation().GetCustomAttribute<RouteAttribute>()!.Route);
        Assert.Null(new BoxLike().GetCustomAttribute<RouteAttribute>());
        Assert.ThrowsAny<Exception>(() => new TwiceAnnotated().GetCustomAttribute<RouteAttribute>());
    }

    /// <summary>
    /// IntBox leads to Box&lt;int&gt;, whose definition Box&lt;&gt; matches. BoxLike fails because
    /// interfaces are not in the base chain, and Box&lt;string&gt; fails because a reduced
    /// Box&lt;&gt; never equals a closed type. With object as the target the answer is false too.
    /// </summary>
    [Theory]
    [InlineData(typeof(Box<int>), typeof(Box<>), true)]
    [InlineData(typeof(IntBox), typeof(Box<>), true)]
    [InlineData(typeof(IntBox), typeof(IntBox), true)]
    [InlineData(typeof(BoxLike), typeof(IBox<>), false)]
    [InlineData(typeof(IntBox), typeof(object), false)]
    [InlineData(typeof(IntBox), typeof(Box<string>), false)]
    public void IsSubclassOfRawGeneric_walks_the_base_classes_by_generic_definition(Type toCheck, Type baseType, bool expected)
    {
        Assert.Equal(expected, toCheck.IsSubclassOfRawGeneric(baseType));
    }
}
