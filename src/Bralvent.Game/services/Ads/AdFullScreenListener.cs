namespace Bralvent.Services;

public sealed partial class AdMediation
{
    /// <summary>What the listeners to the two full-screen kinds of ad share: each is loaded before it is shown, loaded again
    /// after a failure, a little later each time, and hands its result to one waiting caller.</summary>
    public abstract class AdFullScreenListener : AdBaseListener
    {
        private readonly AdFormat _format;
        private readonly Func<string> _unitId;
        private int _retryAttempt;

        protected AdFullScreenListener(AdFormat format, string tag, Func<string> unitId)
        {
            (_format, Tag, _unitId) = (format, tag, unitId);
            Events.Loaded += _ => _retryAttempt = 0;
            Events.LoadFailed += _ => Retry(++_retryAttempt, Load);
        }

        protected string Tag { get; }

        protected AdEvents Events => Service.EventsOf(_format);

        protected void Load()
        {
            EventLog(Tag, "Loading...");
            Service.Load(_format, _unitId());
        }

        /// <summary>Forgets the ad shown before, for one that is about to be.</summary>
        protected void Expect()
        {
            ad_id = "";
            isDisplay = true;
        }

        /// <summary>The waiting caller, who is then no longer waiting, so that a result is never delivered twice.</summary>
        protected static T? Take<T>(ref T? pending)
            where T : class
        {
            var taken = pending;
            pending = null;
            return taken;
        }
    }
}
