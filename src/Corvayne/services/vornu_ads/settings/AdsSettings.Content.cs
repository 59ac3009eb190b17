/*
 * Keeps the content filters in the shared settings and passes each change to the registered
 * listeners. A setter stores the value first and then tells, so a listener that reads the filter
 * back gets the new one. Setting the same value again still notifies.
 */
namespace Vornu;

public static partial class AdsSettings
{
    /// <summary>The filters on what ads may show.</summary>
    public static class Content
    {
        private static List<IListener> listeners = [];

        /// <summary>Hears of changes to the filters.</summary>
        public interface IListener
        {
            void OnTaggedForChildrenChanged(bool forChildren);

            void OnDesignedForFamiliesChanged(bool forFamilies);

            void OnRatingFilterChanged(ContentRating rating);
        }

        /// <summary>
        /// The flag is a number, and only 1 means yes.
        /// </summary>
        public static bool IsTaggedForChildren() => settings.children_tagged == 1;

        public static void SetTaggedForChildren(bool forChildren)
        {
            // Stores true as 1 and false as 0, matching the test in the getter.
            settings.children_tagged = Convert.ToByte(forChildren);
            Tell(listeners, listener => listener.OnTaggedForChildrenChanged(forChildren));
        }

        public static bool IsDesignedForFamilies() => settings.for_families == 1;

        public static void SetDesignedForFamilies(bool forFamilies)
        {
            settings.for_families = Convert.ToByte(forFamilies);
            Tell(listeners, listener => listener.OnDesignedForFamiliesChanged(forFamilies));
        }

        public static ContentRating GetContentRating() => settings.ratingFilter;

        public static void SetContentRating(ContentRating rating)
        {
            settings.ratingFilter = rating;
            Tell(listeners, listener => listener.OnRatingFilterChanged(rating));
        }

        public static void AddFiltersListener(IListener listener) => AddOnce(listeners, listener);

        /// <summary>
        /// The static list keeps a listener alive until it is removed here; removing one that was
        /// never added does nothing.
        /// </summary>
        public static void RemoveFiltersListener(IListener listener) => listeners.Remove(listener);
    }
}
