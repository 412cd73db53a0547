/*
 * Offers a text, a link and a picture to other Android apps through the system's chooser.
 * ShowShareSheet joins the text and writes the picture to the cache folder on the caller's thread,
 * then queues a request and posts showShareSheetOnUiThread. That method takes one request, builds
 * a send intent from it and starts the chooser. The queue carries requests between the threads,
 * and each request gets its own posted run.
 */
using System.Collections.Concurrent;

// The share sheet.
public static partial class VantApp_AndroidJava
{
    private const string IntentClass = "android.content.Intent";
    private const string FileProviderClass = "android.support.v4.content.FileProvider";

    private static readonly ConcurrentQueue<ShareRequest> m_ShareSheetQueue = new();

    public static void ShowShareSheet(string? title, string? subject, byte[]? image, string? url)
    {
        JavaObject activity = GetCurrentActivity();
        // A title "Hi" with a url "u" gives "Hi u"; one alone is used as it is, and neither gives
        // null.
        string? text = title is not null && url is not null ? $"{title} {url}" : title ?? url;
        // Queued before the post, because runOnUiThread runs the action at once when the caller is
        // already on the UI thread, and it would find an empty queue.
        m_ShareSheetQueue.Enqueue(new ShareRequest(text, subject, image is null ? null : WriteImage(activity, image)));
        activity.Call("runOnUiThread", (Action)showShareSheetOnUiThread);
    }

    /// <summary>The authority under which this package hands files to other apps, if it has one.</summary>
    public static string? getFileProviderAuthority()
    {
        try
        {
            JavaObject activity = GetCurrentActivity();
            // Without this flag the package info comes back with no providers listed.
            int withProviders = JavaObject.Class("android.content.pm.PackageManager").Get<int>("GET_PROVIDERS");
            return activity.Call<JavaObject>("getPackageManager")
                .Call<JavaObject>("getPackageInfo", activity.Call<string>("getPackageName"), withProviders)
                .Get<JavaObject[]?>("providers")
                ?.FirstOrDefault(provider => provider.Get<string>("name") == FileProviderClass)
                ?.Get<string>("authority");
        }
        catch (JavaException)
        {
            // A Java failure in the lookup counts as having no authority, so the share goes on
            // without its picture.
            return null;
        }
    }

    /// <returns>The image's path; null when it could not be written, and the share goes on without it.</returns>
    private static string? WriteImage(JavaObject activity, byte[] image)
    {
        string folder = Path.Combine(activity.Call<JavaObject>("getCacheDir").Call<string>("getPath"), "images");
        // The name is fixed, so each picture replaces the last and they don't pile up in the
        // cache.
        string path = Path.Combine(folder, "screenshot_image.png");
        try
        {
            Directory.CreateDirectory(folder);
            Storage.WriteAtomically(path, image);
            return path;
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Warning($"The picture to share could not be written: {exception.Message}");
            return null;
        }
    }

    private static void showShareSheetOnUiThread()
    {
        // ResetStatics can empty the queue between the post and this run.
        if (!m_ShareSheetQueue.TryDequeue(out ShareRequest? share))
        {
            return;
        }

        JavaObject activity = GetCurrentActivity();
        JavaObject intents = JavaObject.Class(IntentClass);
        JavaObject intent = JavaObject.New(IntentClass);
        intent.Call("setAction", intents.Get<string>("ACTION_SEND"));
        string chooserTitle = share.Text is null ? "Share to.." : "Share text to..";
        // Other apps can't open a path in this app's private cache, so the picture goes out as a
        // content URI, which needs an authority. Lacking either, only the texts are sent.
        if (share.ImagePath is not null && getFileProviderAuthority() is { } authority)
        {
            JavaObject file = JavaObject.New("java.io.File", share.ImagePath);
            JavaObject uri = JavaObject.Class(FileProviderClass)
                .Call<JavaObject>("getUriForFile", activity, authority, file);
            intent.Call("setType", activity.Call<JavaObject>("getContentResolver").Call<string>("getType", uri));
            intent.Call("putExtra", intents.Get<string>("EXTRA_STREAM"), uri);
            // The URI belongs to this app's provider; the receiving app may read it only through
            // this grant.
            intent.Call("addFlags", intents.Get<int>("FLAG_GRANT_READ_URI_PERMISSION"));
            chooserTitle = "Share image to..";
        }

        if (share.Text is not null)
        {
            intent.Call("putExtra", intents.Get<string>("EXTRA_TEXT"), share.Text);
        }

        if (share.Subject is not null)
        {
            intent.Call("putExtra", intents.Get<string>("EXTRA_SUBJECT"), share.Subject);
        }

        activity.Call("startActivity", intents.Call<JavaObject>("createChooser", intent, chooserTitle));
    }

    private sealed record ShareRequest(string? Text, string? Subject, string? ImagePath);
}
