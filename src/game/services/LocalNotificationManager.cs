/*
 * Offers an Initialize that does nothing, so calling it schedules no notification.
 */
namespace BrenmoorSpider;

public static class LocalNotificationManager
{
    public static void Initialize() { }
}
