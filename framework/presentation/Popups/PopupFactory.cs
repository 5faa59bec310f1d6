/*
 * Finds the template for a popup name, copies it and can hand the copy straight to the manager.
 * Initialize must run before Create or Show: it turns the two content lists into lookup tables and
 * remembers the manager. GetPrefab then consults three sources in order: templates registered in
 * code, resource paths, and content templates. Create instantiates what it finds and throws if
 * there is no usable Popup, while Show also opens the result under an optional parent.
 */
using System.Diagnostics.CodeAnalysis;
using Vorrt;

namespace Quorvin;

/// <summary>A name and a popup template, set in content.</summary>
public sealed class StringGameObjectPair : Pair<string, SceneObject?>;

/// <summary>A name and the resource path of a popup template, set in content.</summary>
public sealed class StringStringPair : Pair<string, string?>;

/// <summary>Turns a popup name into a new popup instance, from content templates, resource paths or templates registered in code.</summary>
public class PopupFactory : Behaviour
{
    /// <summary>
    /// This list and the next are read once, in Initialize; later additions to them have no effect.
    /// </summary>
    public List<StringGameObjectPair> popupPrefabs = new();
    public List<StringStringPair> dynamicLoadedPopups = new();

    private readonly Dictionary<string, SceneObject> staticPrefabs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _dynamicLoaded = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled by Register and emptied by Unregister, independently of Initialize, so templates can
    /// be registered before the factory is set up.
    /// </summary>
    private readonly Dictionary<string, SceneObject> runtimeManagedPrefabs = new(StringComparer.Ordinal);
    private bool isInitialized;

    public PopupManager? popupManager { get; private set; }

    public IReadOnlyDictionary<string, string> dynamicLoaded => _dynamicLoaded;

    public void Initialize(PopupManager popupManager)
    {
        if (isInitialized) return;
        isInitialized = true;
        this.popupManager = popupManager;
        // Faulty or duplicate content entries are skipped in every build, but reported only in
        // development builds.
        var debug = Platform.IsDevelopmentBuild;
        for (var index = 0; index < popupPrefabs.Count; index++)
        {
            var entry = popupPrefabs[index];
            if (string.IsNullOrEmpty(entry.Key) || entry.Value is null)
            {
                if (debug) Log.Error("Invalid entry (missing key or value) at index=" + index + " in Popup Factory at list Popup Prefabs.");
                continue;
            }
            // The first entry with a given key wins; a later one with the same key is dropped.
            if (staticPrefabs.TryAdd(entry.Key, entry.Value))
            {
                // This is logged in every build, yet the entry stays in the table, so Create with
                // that name will throw.
                if (entry.Value.GetComponent<Popup>() is null)
                    Log.Error("Invalid entry at index=" + index + " in Popup Factory at list Popup Prefabs. Prefab does not contain Popup component.");
                // Copies of an inactive template start inactive, until the manager places them.
                entry.Value.SetActive(false);
            }
            else if (debug) Log.Error("More than one element with key='" + entry.Key + "' in Popup Factory at list Popup Prefabs.");
        }
        for (var index = 0; index < dynamicLoadedPopups.Count; index++)
        {
            var entry = dynamicLoadedPopups[index];
            if (string.IsNullOrEmpty(entry.Key) || entry.Value is null)
            {
                if (debug) Log.Error("Invalid entry (missing key or value) at index=" + index + " in Popup Factory at list Dynamic Loaded Popups.");
                continue;
            }
            if (_dynamicLoaded.ContainsKey(entry.Key))
            {
                if (debug) Log.Error("More than one element with key='" + entry.Key + "' in Popup Factory at list Dynamic Loaded Popups.");
                continue;
            }
            // The same name in both tables is allowed: the resource path is tried first and the
            // content template serves if nothing loads.
            if (debug && staticPrefabs.ContainsKey(entry.Key))
                Log.Warning("Popup with this same name was defined previously in Popup Prefabs, Dynamic Loaded Popups entry will obscure previous one.");
            _dynamicLoaded.Add(entry.Key, entry.Value);
        }
    }

    /// <summary>A new popup of the name, inactive and unparented until the manager places it.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a general error with this text.")]
    public Popup Create(string name)
    {
        var prefab = GetPrefab(name) ?? throw new Exception("Invalid popup name='" + name + "'");
        // Initialize deactivates only the content templates, so registered and loaded ones are
        // switched off here, before the copy is made and can become active too early.
        prefab.SetActive(false);
        var copy = SceneObject.Instantiate(prefab);
        if (copy is null) throw new Exception("Invalid prefab for popup name name='" + name + "' - can't instantiate game object.");
        var popup = copy.GetComponent<Popup>();
        if (popup is null)
        {
            // The copy already exists in the scene at this point and would be left behind if the
            // error were thrown without destroying it.
            Destroy(copy);
            throw new Exception("Invalid prefab for popup name name='" + name + "' - can't get Popup component.");
        }
        return popup;
    }

    public Popup Show(string name, Popup? parentPopup)
    {
        var popup = Create(name);
        // Create has thrown by now if Initialize has not run, so the manager was set. If
        // parentPopup is not open, the manager refuses and removes the new popup, and the caller
        // receives one that is already closed.
        popup.Show(popupManager!, parentPopup);
        return popup;
    }

    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    [SuppressMessage("Performance", "CA1510", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public void Register(string name, SceneObject prefab)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentNullException("Invalid name.");
        if (prefab is null) throw new ArgumentNullException("Invalid prefab.");
        // Add throws for a name that is already registered, even if its template has been
        // destroyed since; Unregister frees the name first.
        runtimeManagedPrefabs.Add(name, prefab);
    }

    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public void Unregister(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentNullException("Invalid name.");
        // Removing an unknown name does nothing, and popups already made from the template are
        // unaffected.
        runtimeManagedPrefabs.Remove(name);
    }

    /// <summary>Always true in a running game; the templates are checked with the content.</summary>
    public bool CheckPopup(string name, Type? type) => true;

    /// <summary>
    /// Returns null if no source knows the name. For a name present in all three, the registered
    /// template is used; once that is destroyed the resource path takes over, and if its load gives
    /// null, the content template does.
    /// </summary>
    private SceneObject? GetPrefab(string name)
    {
        if (!isInitialized) throw new InvalidOperationException("Popup factory is not initialized.");
        if (runtimeManagedPrefabs.TryGetValue(name, out var registered) && registered.IsAlive()) return registered;
        SceneObject? found = null;
        if (_dynamicLoaded.TryGetValue(name, out var path)) found = Resources.Load<SceneObject>(path);
        if (found is null && staticPrefabs.TryGetValue(name, out var template)) found = template;
        return found;
    }
}
