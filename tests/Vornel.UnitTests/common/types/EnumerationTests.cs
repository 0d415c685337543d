/*
 * Checks the Enumeration base class through two small subclasses, ParticleKind and RewardKind. Its
 * typed Equals compares names, its object Equals also compares classes, and its text is the
 * current name. The last test reads EnumerationAttribute back from a field by reflection.
 */
namespace Vornel.Tests.common.types;

public class EnumerationTests
{
    [Fact]
    public void Instances_of_one_class_with_one_name_are_equal()
    {
        var a = new ParticleKind("Currency");
        var b = new ParticleKind("Currency");

        Assert.True(a.Equals(b));
        Assert.True(a.Equals((object)b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.False(a.Equals(new ParticleKind("Experience")));
        Assert.Equal("Currency", a.ToString());
    }

    [Fact]
    public void Instances_of_other_classes_are_equal_only_by_typed_comparison()
    {
        // Both variables have the base type so that the first call binds to the typed overload;
        // the cast to object picks the other one. Equal names thus pass the first and fail the
        // second.
        Enumeration particle = new ParticleKind("Currency");
        Enumeration reward = new RewardKind("Currency");

        Assert.True(particle.Equals(reward));
        Assert.False(particle.Equals((object)reward));
    }

    [Fact]
    public void Missing_others_and_names_are_handled()
    {
        var unnamed = new ParticleKind(null);

        // A missing name is not a missing object: an unnamed value differs from null but equals
        // another unnamed one. Its hash code is 0 rather than an exception.
        Assert.False(unnamed.Equals(null));
        Assert.False(unnamed.Equals((object?)null));
        Assert.True(unnamed.Equals(unnamed));
        Assert.True(unnamed.Equals(new ParticleKind(null)));
        Assert.Equal(0, unnamed.GetHashCode());
    }

    [Fact]
    public void A_changed_name_carries_text_and_equality()
    {
        var kind = new ParticleKind("Currency");

        kind.ChangeName("Experience");

        Assert.Equal("Experience", kind.ToString());
        Assert.Equal(new ParticleKind("Experience"), kind);
        Assert.NotEqual(new ParticleKind("Currency"), kind);
    }

    [Fact]
    public void The_attribute_names_its_enumeration_type()
    {
        var attribute = typeof(Holder).GetField(nameof(Holder.Kind))!.GetCustomAttributes(typeof(EnumerationAttribute), false);

        Assert.Equal(typeof(ParticleKind), Assert.IsType<EnumerationAttribute>(Assert.Single(attribute)).EnumType);
    }

    private sealed class ParticleKind(string? name) : Enumeration(name);

    private sealed class RewardKind(string? name) : Enumeration(name);

    private sealed class Holder
    {
        [Enumeration(typeof(ParticleKind))]
        public string Kind = "";
    }
}
