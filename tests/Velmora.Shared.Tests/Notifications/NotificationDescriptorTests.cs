/*
 * Checks the JSON form in which a notification's id and key travel through the device and back.
 * Writing gives the key and, if asked, the id; reading gives a descriptor or null and does not
 * throw on the malformed inputs tried here. Keys read back are limited to MAX_KEY_LENGTH. Tests
 * compare the text form, id then slash then key, which shows both fields at once.
 */
namespace Velmora.Shared.Tests.Notifications;

public class NotificationDescriptorTests
{
    [Fact]
    public void The_json_form_holds_the_key_then_the_id()
    {
        var descriptor = new NotificationDescriptor(7, "K");

        Assert.Equal("{\"key\":\"K\",\"id\":7}", descriptor.ToJsonString(true));
        Assert.Equal("{\"key\":\"K\"}", descriptor.ToJsonString(false));
        Assert.Equal("7/K", descriptor.ToString());
    }

    /// <summary>
    /// The order of the fields is free, a missing id reads as 0, a negative id is accepted, and an
    /// empty key still counts as a key.
    /// </summary>
    [Theory]
    [InlineData("{\"key\":\"K\",\"id\":7}", "7/K")]
    [InlineData("{\"id\":7,\"key\":\"K\"}", "7/K")]
    [InlineData("{\"key\":\"K\"}", "0/K")]
    [InlineData("{\"key\":\"say \\\"hi\\\"\",\"id\":-2}", "-2/say \"hi\"")]
    [InlineData("{\"key\":\"\"}", "0/")]
    public void A_json_object_with_a_key_gives_a_descriptor(string json, string expected)
    {
        Assert.Equal(expected, NotificationDescriptor.FromJsonString(json)?.ToString());
    }

    /// <summary>
    /// The rows cover missing or broken text, a root that is not an object, a key that is absent or
    /// not a string, and an id that is null, text, fractional or too large for an int. A missing id
    /// is fine, but one that is present must be a valid int.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"id\":7}")]
    [InlineData("[{\"key\":\"K\"}]")]
    [InlineData("\"K\"")]
    [InlineData("{\"key\":5}")]
    [InlineData("{\"key\":null}")]
    [InlineData("{\"key\":null,\"id\":3}")]
    [InlineData("{\"key\":\"K\",\"id\":null}")]
    [InlineData("{\"key\":\"K\",\"id\":\"7\"}")]
    [InlineData("{\"key\":\"K\",\"id\":1.5}")]
    [InlineData("{\"key\":\"K\",\"id\":99999999999}")]
    [InlineData("{\"key\":\"K\"")]
    public void Anything_else_gives_none_without_throwing(string? json)
    {
        Assert.Null(NotificationDescriptor.FromJsonString(json));
    }

    [Fact]
    public void A_descriptor_survives_its_own_json_form()
    {
        var back = NotificationDescriptor.FromJsonString(new NotificationDescriptor(12, "day_3 \"late\" ✓").ToJsonString(true));

        Assert.Equal("12/day_3 \"late\" ✓", back?.ToString());
    }

    [Fact]
    public void A_key_from_outside_is_cut_to_its_longest_length()
    {
        string longKey = new('k', 5000);

        var descriptor = NotificationDescriptor.FromJsonString("{\"key\":\"" + longKey + "\",\"id\":1}");

        Assert.Equal(new string('k', NotificationDescriptor.MAX_KEY_LENGTH), descriptor?.key);
    }

    [Fact]
    public void Cutting_never_splits_a_surrogate_pair()
    {
        // Each emoji takes two chars. One k short of the limit, a plain cut would keep the first
        // half of an emoji, so the result must end one char below the limit.
        string key = new string('k', NotificationDescriptor.MAX_KEY_LENGTH - 1) + "😀😀";

        var descriptor = NotificationDescriptor.FromJsonString(new NotificationDescriptor(1, key).ToJsonString(true));

        Assert.Equal(new string('k', NotificationDescriptor.MAX_KEY_LENGTH - 1), descriptor?.key);
    }
}
