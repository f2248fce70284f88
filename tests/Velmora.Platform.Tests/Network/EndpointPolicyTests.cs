/*
 * The policy allows data to go to HTTPS addresses, or over plain HTTP when the host is loopback.
 * Missing, relative and other-scheme addresses are refused with false, not an exception.
 */
namespace Velmora.Platform.Tests.Network;

public class EndpointPolicyTests
{
    [Theory]
    [InlineData("https://metrics.example.org/quillmates", true)]
    [InlineData("http://127.0.0.1:8080/quillmates", true)]
    [InlineData("http://127.5.6.7/x", true)]
    [InlineData("http://localhost:9000/", true)]
    [InlineData("http://[::1]:9000/", true)]
    [InlineData("http://metrics.example.org/quillmates", false)]
    [InlineData("http://10.0.0.1/x", false)]
    [InlineData("ftp://metrics.example.org/", false)]
    [InlineData("/quillmates", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Data_goes_only_over_https_or_to_this_machine(string? address, bool allowed)
    {
        Assert.Equal(allowed, EndpointPolicy.IsAllowedDataEndpoint(address, out _));
    }
}
