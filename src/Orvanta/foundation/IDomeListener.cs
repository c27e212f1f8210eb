/*
 * Reports on one dome by id, with separate calls for a flag, a health figure and a progress value.
 */
namespace orvanta;

public interface IDomeListener
{
    void OnDomeChange(int id, bool health);

    void OnDomeChangeHeath(int id, float health);

    void OnDomeChangeProgress(int id, float value, int day);
}
