using System.Text;

namespace Quiltara.Common;

/// <summary>The types that the game's analytics events are made of.</summary>
public static class FAA
{
    /// <summary>An event's parameters as texts, in the order in which they were added.</summary>
    public sealed class EventParameters : Dictionary<string, string?>
    {
        /// <summary>Adds a value in its text form. A repeated name is logged and left out.</summary>
        public void Add(string key, object value)
        {
            try
            {
                base.Add(key, Convert.ToString(value, CultureInfo.InvariantCulture));
            }
            catch (ArgumentException e)
            {
                Log.Exception(e);
            }
        }

        /// <summary>Adds a text. A repeated name throws.</summary>
        public new void Add(string key, string? value) => base.Add(key, value);

        public override string ToString()
        {
            var text = new StringBuilder("[FAA.EventParameters");
            foreach (var (name, value) in this)
                text.Append($" \"{name}\"->\"{value}\" ");
            return text.Append(']').ToString();
        }
    }
}

/// <summary>The game's way into the analytics facade.</summary>
public static class FAAManager
{
#pragma warning disable CS8981 // An established name.
    public static class system
#pragma warning restore CS8981
    {
        /// <summary>Hands an event to <see cref="FA"/>; without one it is dropped.</summary>
        public static void LogEvent(string eventName, FAA.EventParameters? parameters, bool isTimed)
        {
            if (isTimed)
                FA.Instance?.BeginTimedEvent(eventName, parameters);
            else
                FA.Instance?.LogEvent(eventName, parameters);
        }
    }
}
