/*
 * Exercises type discovery and field copying through reflection, using small nested types as
 * fixtures. The shape and creature types define what discovery may return, while LocalConfig and
 * LocalError sit in the test module to show how far the search reaches beyond the module of the
 * requested type. Source and Target share field names but differ in field types and visibility,
 * which decides what CopyTo transfers.
 */
using Orvane.Models.Interfaces;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities.Utils;

public sealed class ReflectionUtilsTests
{
    public interface IShape;

    public abstract class AbstractShape : IShape;

    public sealed class Square : AbstractShape;

    public struct PointShape : IShape;

    public class Generic<T> : IShape;

    public class Creature;

    public class Mole : Creature;

    public sealed class LocalConfig : IGameConfig;

    [Fact]
    public void Discovery_keeps_concrete_classes_only_in_declaration_order()
    {
        // Of the IShape types only Square qualifies: AbstractShape is abstract, PointShape is a
        // struct and Generic is an open generic definition.
        Assert.Equal([typeof(Square)], ReflectionUtils.GetAllDerivedTypes<IShape>(sameAssembly: true));
        // Creature is concrete, so the requested type itself is part of the result, ahead of Mole.
        Assert.Equal([typeof(Creature), typeof(Mole)], ReflectionUtils.GetAllDerivedTypes<Creature>());
        Assert.Equal([typeof(Creature), typeof(Mole)], ReflectionUtils.GetAllDriveType<Creature>());
    }

    public sealed class LocalError : Exception;

    [Fact]
    public void Discovery_finds_classes_of_the_type_s_module_of_the_modules_that_reference_it_and_of_the_runtime()
    {
        var behaviours = ReflectionUtils.GetAllDerivedTypes<Engine.Core.Behaviour>().ToArray();
        var errors = ReflectionUtils.GetAllDerivedTypes<Exception>().ToArray();

        Assert.Contains(typeof(Orvane.Utilities.ApplicationServices.Fps), behaviours);
        Assert.Contains(typeof(Engine.UI.Button), behaviours);
        Assert.Contains(typeof(Orvane.Tests.UIModule.ScreenFlow.TestView), behaviours);
        Assert.Contains(typeof(ArgumentException), errors);
        Assert.Contains(typeof(System.Text.Json.JsonException), errors);
        Assert.Contains(typeof(LocalError), errors);
    }

    [Fact]
    public void SameAssembly_leaves_out_classes_of_other_modules()
    {
        Assert.Contains(typeof(LocalConfig), ReflectionUtils.GetAllDerivedTypes<IGameConfig>());
        Assert.DoesNotContain(typeof(LocalConfig), ReflectionUtils.GetAllDerivedTypes<IGameConfig>(sameAssembly: true));
        // GetAllDriveType takes no flag and is held to the same narrow scope as sameAssembly:
        // true.
        Assert.DoesNotContain(typeof(LocalConfig), ReflectionUtils.GetAllDriveType<IGameConfig>());
    }

    public class SourceBase
    {
        protected int inherited = 7;
    }

    public sealed class Source : SourceBase
    {
        public string name = "copied";
        public int count = 3;
        private readonly List<int> items = [1];

        public List<int> Items => items;
    }

    public sealed class Target
    {
        public string name = "";
        /// <summary>
        /// An int does not fit a string field, so this value must survive the copy.
        /// </summary>
        public string count = "unchanged";
        public int inherited;
        /// <summary>
        /// Declared as a wider type than the source's List, so assignment is possible although both
        /// fields are private.
        /// </summary>
        private IEnumerable<int> items = [];

        public IEnumerable<int> Items => items;
    }

    [Fact]
    public void CopyTo_copies_fields_by_name_into_fitting_types_and_skips_the_others()
    {
        var source = new Source();
        var target = new Target();

        ReflectionUtils.CopyTo(source, target);

        Assert.Equal(("copied", "unchanged", 7), (target.name, target.count, target.inherited));
        // The reference is copied, not the elements: source and target share one list afterwards.
        Assert.Same(source.Items, target.Items);
        Assert.Throws<ArgumentNullException>(() => ReflectionUtils.CopyTo(source, null!));
    }

    [Fact]
    public void GetRecursiveFields_lists_the_class_fields_then_each_base_class_fields()
    {
        var names = ReflectionUtils.GetRecursiveFields(typeof(Source)).Select(field => (field.DeclaringType, field.Name)).ToList();

        // The field inherited is expected twice: once among the fields visible on Source, because
        // it is protected, and again when the walk reaches SourceBase. Code that keys the result
        // by name has to cope with the duplicate.
        Assert.Equal(
            [(typeof(Source), "name"), (typeof(Source), "count"), (typeof(Source), "items"), (typeof(SourceBase), "inherited"), (typeof(SourceBase), "inherited")],
            names);
    }
}
