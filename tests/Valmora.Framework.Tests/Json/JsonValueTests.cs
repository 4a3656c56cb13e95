/*
 * Pins how a JsonValue turns its stored scalar into the type a caller asks for, and which kind
 * Parse picks for a text. Most tests build a value, convert it and compare the result or the
 * exception. A failed conversion ends in one of three ways: the plain To method throws, the form
 * with an argument returns that argument, and the As property gives the type's default. The tests
 * share no state, so their order does not matter.
 */
using System;
using Orvo.Json;

namespace Valmora.Framework.Tests.Json;

public class JsonValueTests
{
    /// <summary>
    /// 2.5 and 3.5 lie midway between two integers and go to the even one, 2 and 4. Rounding half
    /// up would give 3 for 2.5, and truncation would give 3 for 3.5.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(-0.4, 0)]
    public void Floats_round_half_to_even(double stored, int expected) =>
        Assert.Equal(expected, new JsonValue(stored).ToInt32());

    [Fact]
    public void Out_of_range_integers_overflow_or_give_the_default()
    {
        // 5,000,000,000 is above int.MaxValue (2,147,483,647), so one value shows all three
        // outcomes of a failed conversion.
        var big = new JsonValue(5_000_000_000L);
        Assert.Throws<OverflowException>(() => big.ToInt32());
        Assert.Equal(7, big.ToInt32(7));
        Assert.Equal(0, big.AsInt32);
        Assert.Throws<OverflowException>(() => new JsonValue(-1).ToUInt32());
        Assert.Throws<OverflowException>(() => new JsonValue(float.NaN).ToInt64());
        Assert.Equal(ulong.MaxValue, new JsonValue(ulong.MaxValue).ToUInt64());
    }

    [Fact]
    public void Texts_convert_in_the_invariant_culture()
    {
        Assert.Equal(12, new JsonValue("12").ToInt32());
        Assert.Equal(1234.5f, new JsonValue("1,234.5").ToSingle());
        Assert.Throws<FormatException>(() => new JsonValue("abc").ToBoolean());
        Assert.True(new JsonValue(" TRUE ").ToBoolean());
        // 1e39 exceeds float.MaxValue, about 3.4e38. The conversion reports an overflow and does
        // not return infinity.
        Assert.Throws<OverflowException>(() => new JsonValue("1e39").ToSingle());
        Assert.Throws<OverflowException>(() => new JsonValue("99999999999").ToInt32());
        // Integer text is not rounded, although a stored double of 1.5 would be.
        Assert.Throws<FormatException>(() => new JsonValue("1.5").ToInt32());
    }

    [Theory]
    [InlineData(true, "True")]
    [InlineData(1.5f, "1.5")]
    [InlineData(123456789f, "1.234568E+08")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(1.5e20, "1.5E+20")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void Scalars_read_as_text(object stored, string expected)
    {
        // Attribute values arrive boxed, so the switch picks the constructor by runtime type. This
        // keeps a float a float, and 123456789f prints with seven significant digits.
        var value = stored switch
        {
            bool b => new JsonValue(b),
            float f => new JsonValue(f),
            _ => new JsonValue((double)stored),
        };
        Assert.Equal(expected, value.ToString());
    }

    [Fact]
    public void A_single_widens_to_its_exact_binary_value() =>
        Assert.Equal((double)0.1f, new JsonValue(0.1f).ToDouble());

    [Fact]
    public void A_string_without_text_and_an_empty_value_have_their_own_rules()
    {
        // A null string counts as a stored value: ToString returns the null and ignores the
        // fallback, while a number conversion uses its fallback or throws.
        var absent = new JsonValue((string?)null);
        Assert.Null(absent.ToString("fallback"));
        Assert.Equal(5, absent.ToInt32(5));
        Assert.Throws<InvalidCastException>(() => absent.ToInt32());

        var empty = new JsonValue();
        Assert.Equal(JsonNodeType.String, empty.NodeType);
        Assert.Throws<InvalidCastException>(() => empty.ToString());
        Assert.False(empty.AsBoolean);
    }

    [Fact]
    public void A_setter_changes_the_kind()
    {
        var value = new JsonValue(3);
        value.SetString("x");
        Assert.Equal(JsonNodeType.String, value.NodeType);
        Assert.Equal(JsonTypeCode.String, value.ValueTypeCode);
    }

    /// <summary>
    /// Each number sits just past the limit of the kind before it: 2147483648 is int.MaxValue + 1,
    /// and -2147483649 is int.MinValue - 1.
    /// </summary>
    [Theory]
    [InlineData("7", JsonTypeCode.Int32)]
    [InlineData("2147483648", JsonTypeCode.UInt32)]
    [InlineData("-2147483649", JsonTypeCode.Int64)]
    [InlineData("9223372036854775808", JsonTypeCode.UInt64)]
    [InlineData("1.5", JsonTypeCode.Single)]
    [InlineData("1e39", JsonTypeCode.Double)]
    [InlineData("TRUE", JsonTypeCode.Boolean)]
    [InlineData("NaN", JsonTypeCode.Single)]
    [InlineData("hello", JsonTypeCode.String)]
    [InlineData("", JsonTypeCode.String)]
    public void Parse_takes_the_narrowest_kind(string text, JsonTypeCode expected) =>
        Assert.Equal(expected, JsonValue.Parse(text).ValueTypeCode);

    /// <summary>
    /// 18446744073709551616 is ulong.MaxValue + 1. It becomes neither a double nor a string.
    /// </summary>
    [Theory]
    [InlineData("18446744073709551616")]
    [InlineData("1e400")]
    public void Parse_refuses_numbers_beyond_every_range(string text) =>
        Assert.Throws<FormatException>(() => JsonValue.Parse(text));
}
