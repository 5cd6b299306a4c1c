/*
 * Checks three device services: analytics parameters written as JSON, the connectivity probe and
 * local reminders. The first runs on PublisherRig, the second against a listener on the loopback
 * address, and the third on a stage whose clock is moved by hand.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zelmori;

namespace Vantor.Desktop.Tests;

public class DeviceServiceTests
{
    [Fact]
    public void Event_parameters_travel_as_json_with_enumerations_by_name()
    {
        using var rig = new PublisherRig();
        AnalyticsManager.CustomEvent("x", null);
        // The float must come out as 0.1; widened to a double first, it would read
        // 0.10000000149011612. A null value keeps its key, while a null dictionary becomes an
        // empty object.
        AnalyticsManager.CustomEvent("x", new Dictionary<string, object?>
        {
            ["index"] = 3,
            ["share"] = 0.1f,
            ["result"] = DayOfWeek.Monday,
            ["won"] = true,
            ["none"] = null,
        });
        Assert.Equal(["{}", """{"index":3,"share":0.1,"result":"Monday","won":true,"none":null}"""], rig.ParametersOf("x"));
    }

    [Theory]
    [InlineData("204 No Content", true)]
    [InlineData("503 Service Unavailable", false)]
    [InlineData(null, false)]
    public async Task The_connectivity_check_is_a_head_request_that_gives_up_in_time(string? answer, bool reached)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var check = new HttpProbe().CanReach($"http://{server.LocalEndpoint}/", TimeSpan.FromSeconds(3));

        using var client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.StartsWith("HEAD / ", await new StreamReader(client.GetStream()).ReadLineAsync());
        // With no answer the connection stays open and silent, so only the probe's own
        // three-second limit can end the check.
        if (answer is not null)
        {
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\n\r\n"));
        }

        Assert.Equal(reached, await check);
    }

    [Fact]
    public void A_reminder_is_shown_once_when_due_unless_it_was_replaced_or_cancelled()
    {
        using var stage = TestStage.Start();
        List<string> shown = [];
        var reminders = new Reminders(reminder => shown.Add(reminder.Title));
        reminders.Schedule(new LocalNotification { Id = 1, Title = "replaced" }, Clock.LocalNow.AddHours(1));
        // The same Id makes this take the place of the reminder before it.
        reminders.Schedule(new LocalNotification { Id = 1, Title = "due" }, Clock.LocalNow.AddHours(2));
        reminders.Schedule(new LocalNotification { Title = "later" }, Clock.LocalNow.AddHours(9));
        reminders.Cancel(reminders.Schedule(new LocalNotification { Title = "cancelled" }, Clock.LocalNow));

        stage.Clock.Advance(TimeSpan.FromHours(3));
        reminders.ShowDue();
        // The second call must find nothing left to show, or the list would hold "due" twice.
        reminders.ShowDue();
        Assert.Equal(["due"], shown);
    }
}
