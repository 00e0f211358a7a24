using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;

namespace Quelvaris.Game.State.Analytics;

/// <summary>The analytics service: sends events by name once it has been switched on, and drops them until then.</summary>
internal sealed class FirebaseLogEvent(IAnalyticsClient client) : Node
{
    private static readonly TimeSpan VisitTimeout = TimeSpan.FromMinutes(30);

    private bool firebaseInitialized;

    public void InitializeFirebase()
    {
        client.Enable(ObjectPooling.THIS.Platform.Device.Id, VisitTimeout);
        firebaseInitialized = true;
        World.Log("Login True");
    }

    public void LogEventWithString(string eventName)
    {
        if (firebaseInitialized)
            client.LogEvent(eventName);
    }

    protected override void OnFirstFrame() => ObjectPooling.TryRegister(this);
}
