/*
 * Requests the house ad, then follows its page address and its three picture addresses.
 */
using System.Xml.Linq;

namespace Volleyball.Server.Tests;

/// <summary>The house ad.</summary>
public sealed class HouseAdTests : ServerTest
{
    [Fact]
    public async Task TheAdHasThreePicturesAndAPageThatAnyoneCanFetch()
    {
        var nobody = Stranger() with { Secret = "" };
        var query = AdJson.Path + "?AdTypeRequest=1&ApplicationID=1&ValueOfRequest=3&PlatfromID=1";

        var ad = JsonFormat.FromJson<AdJson>(await nobody.Text(HttpMethod.Post, query, "\0"));

        Assert.Equal(AdShowType.FullScreen, ad.ShowType);
        Assert.Contains("<h1>", await nobody.Text(HttpMethod.Get, ad.AdUrl));
        string[] addresses = [ad.AdImagePath, ad.ButtonPressed, ad.ButtonReleased];
        // The pictures are compared by content, so three addresses that lead to the same drawing
        // fail, and each must parse as XML with an svg root.
        var pictures = await Task.WhenAll(addresses.Select(url => nobody.Text(HttpMethod.Get, url)));
        Assert.Distinct(pictures);
        Assert.All(pictures, picture => Assert.Equal("svg", XElement.Parse(picture).Name.LocalName));
    }
}
