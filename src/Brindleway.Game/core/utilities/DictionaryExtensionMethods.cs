/// <summary>Small helpers for collections and vectors.</summary>
public static class DictionaryExtensionMethods
{
    /// <summary>The vector at height 0.</summary>
    public static Vector3 Flatten(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The head of the queue, which goes to the back of it.</summary>
    public static T? CycleNext<T>(this Queue<T>? queue)
    {
        if (queue is null || !queue.TryDequeue(out T? head))
        {
            return default;
        }

        queue.Enqueue(head);
        return head;
    }

    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count switch
    {
        0 => default,
        1 => list[0],
        _ => list[Rng.Range(0, list.Count)],
    };

    public static void RemoveAll<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, Func<TKey, TValue, bool> match)
    {
        foreach (TKey key in dictionary.Keys.ToArray())
        {
            if (match(key, dictionary[key]))
            {
                dictionary.Remove(key);
            }
        }
    }
}
