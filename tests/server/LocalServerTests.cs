/*
 * Tests the server's start, its checks on incoming values and the way it serves media. Most
 * requests go to the freshly seeded server of the base class, while the start tests bind their own
 * in a temporary folder. Where the exact bytes of a path or the moment of sending matter, SendRaw
 * writes the request to a socket and hands back a reader for the reply.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using Tarnwick.Server;

namespace Tarnwick.Tests;

public class LocalServerTests : ServerTest
{
    const string Avatar = "avatars/panda.png";

    [Fact]
    public async Task A_request_sent_before_it_serves_is_answered_once_it_does()
    {
        using var data = new TempFolder();
        // The differing password shows that the option reaches the seeding, since the sign-in
        // below uses it.
        await using var server = LocalServer.Bind(TestServer.OptionsFor(data.Path) with { DemoPassword = "other" });
        var signIn = $"studentLogin?signin-account={Demo.Pupil}&signin-password=other&type=student";
        // Binding already opens the port, so the connection is accepted and the request waits
        // there until ServeAsync runs.
        using var early = await SendRaw(server.ApiBase, signIn);

        await server.ServeAsync();
        // The raw reply includes the status line and headers, so only its end is compared. Reading
        // to the end returns once the server closes the connection.
        Assert.EndsWith(Done, await early.ReadToEndAsync());
    }

    [Fact]
    public void A_port_in_use_is_reported_at_once()
    {
        // Takes the port that the base class's server is listening on.
        var options = TestServer.OptionsFor(Server.DataFolder) with { Port = new Uri(Server.ApiBase).Port };
        var fault = Assert.Throws<IOException>(() => LocalServer.Bind(options));
        Assert.Equal($"Port {options.Port} is already in use.", fault.Message);
    }

    [Fact]
    public async Task A_seeding_that_breaks_off_leaves_data_that_the_next_start_seeds()
    {
        using var folder = new TempFolder();
        var options = TestServer.OptionsFor(folder.PathOf("data"));
        var school = Directory.CreateDirectory(folder.PathOf("school")).FullName;
        File.Copy(Repository.PathOf("content", "school", "schools.json"), Path.Combine(school, "schools.json"));
        // A lone brace is invalid JSON, so the schools can be read but the people cannot.
        File.WriteAllText(Path.Combine(school, "people.json"), "{");
        // Links stand in for the other content folders, which saves copying them; school is left
        // out because the broken one made above takes its place.
        foreach (var sound in Directory.GetDirectories(Repository.PathOf("content")).Where(path => !path.EndsWith("school")))
            Directory.CreateSymbolicLink(folder.PathOf(Path.GetFileName(sound)), sound);

        var damaged = options with { ContentFolder = folder.Path };
        var fault = await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(damaged));
        Assert.Contains("people.json", fault.Message);
        // Same data folder, now with the usual content: finding the pupil shows that the broken
        // attempt was not taken for a finished seeding.
        await using var server = await LocalServer.StartAsync(options);
        Assert.Contains("小明", await TestServer.Http.GetStringAsync($"{server.ApiBase}getuser_tab_New?username={Demo.Pupil}"));
    }

    /// <summary>
    /// The cases cover absent parameters, an unknown type, text after a number, a number too large
    /// for 32 bits (99999999999) and a line break (%0A) inside a phone number.
    /// </summary>
    [Theory]
    [InlineData("studentLogin?signin-account=1&type=student")]
    [InlineData("studentLogin?signin-account=1&signin-password=1&type=head")]
    [InlineData("get_choose_class_TableList?userid=1%20OR%201")]
    [InlineData("get_choose_class_TableList?userid=99999999999")]
    [InlineData("check_in_tab_New?userid=7")]
    [InlineData("star_tab_New?userid=1001&number_star=2147483647&type=login")]
    [InlineData("registered_New?type=OTHER")]
    [InlineData("verification_New?username=1%0A2&verification=1234")]
    public void A_missing_or_malformed_value_is_a_bad_request(string request) =>
        Assert.Equal(HttpStatusCode.BadRequest, Server.StatusOf(request));

    [Fact]
    public void An_upload_must_be_a_whole_form_with_a_media_file_of_bounded_size()
    {
        int Upload(string suffix, HttpContent form) =>
            (int)Server.Send(HttpMethod.Post, $"avatarLoad.action?suffix={suffix}&userid={Demo.PupilId}", form).StatusCode;
        HttpContent Picture(int size) => TestServer.Form(("upload", new byte[size]));
        // The body stops in the middle of a part's header and has no closing boundary.
        var cutShort = new StringContent("--x\r\nContent-", MediaTypeHeaderValue.Parse("multipart/form-data; boundary=x"));

        Assert.Equal(400, Upload("jpg/../../server.db", Picture(1)));
        Assert.Equal(400, Upload("jpg", Picture(0)));
        Assert.Equal(400, Upload("jpg", cutShort));
        // 9 << 20 is 9437184 bytes, which is over the limit and gets its own status, 413 instead
        // of 400.
        Assert.Equal(413, Upload("jpg", Picture(9 << 20)));
        // None of the refused uploads may have replaced the picture.
        Assert.Equal(Avatar, $"{Pupil()["avatar"]}");
    }

    [Fact]
    public void Media_come_with_length_ranges_and_validators_and_API_replies_are_never_cached()
    {
        HttpResponseMessage GetWith(string header, object? value) =>
            TestServer.Http.Send(new(HttpMethod.Get, Server.ApiBase + Avatar) { Headers = { { header, $"{value}" } } });
        var head = Server.Send(HttpMethod.Head, Avatar);

        // A HEAD reply has no body, so its length header is compared with the size of a real
        // download.
        Assert.Equal(Server.GetBytes(Avatar).Length, head.Content.Headers.ContentLength);
        // Bytes 1 to 3 of a PNG file spell PNG after the leading byte 0x89, so this proves the
        // offsets of the range.
        Assert.Equal("PNG", new StreamReader(GetWith("Range", "bytes=1-3").Content.ReadAsStream()).ReadToEnd());
        Assert.Equal(HttpStatusCode.NotModified, GetWith("If-None-Match", head.Headers.ETag).StatusCode);
        Assert.True(Server.Send(HttpMethod.Get, "get_version_update_New?id=1").Headers.CacheControl?.NoStore);
    }

    /// <summary>
    /// The encoded cases decode to ../ (%2e%2e%2f) and ..\ (%5c); the last names a folder itself,
    /// which is not served either.
    /// </summary>
    [Theory]
    [InlineData("server.db")]
    [InlineData("uploads/../server.db")]
    [InlineData("uploads/%2e%2e%2fserver.db")]
    [InlineData("uploads/..%5cserver.db")]
    [InlineData("../school/people.json")]
    [InlineData("/etc/passwd")]
    [InlineData("avatars")]
    public async Task No_path_leads_out_of_the_media_folders(string path)
    {
        using var reply = await SendRaw(Server.ApiBase, path);
        // The first line of the reply is the status line, so 404 between spaces is the status
        // code.
        Assert.Contains(" 404 ", await reply.ReadLineAsync());
    }

    // HttpClient would tidy the path, and does not tell when its request is out.
    static async Task<StreamReader> SendRaw(string apiBase, string path)
    {
        var address = new Uri(apiBase);
        var stream = new TcpClient(address.Host, address.Port).GetStream();
        // HTTP/1.0 needs no Host header and by default ends the connection after the reply, which
        // lets callers read to the end.
        await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes($"GET {address.AbsolutePath}{path} HTTP/1.0\r\n\r\n"));
        return new StreamReader(stream);
    }
}
