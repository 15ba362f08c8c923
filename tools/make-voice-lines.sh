#!/usr/bin/env bash
# Regenerates the announcer's radio voice lines in assets/voice/ (mono, 22 050 Hz, 16-bit WAV).
# Needs espeak-ng and sox (apt-get install -y espeak-ng sox); the game only reads the committed files.
set -euo pipefail

for tool in espeak-ng sox; do
    command -v "$tool" >/dev/null || { echo "make-voice-lines: $tool is missing (apt-get install -y espeak-ng sox)" >&2; exit 1; }
done

out="$(cd "$(dirname "$0")/.." && pwd)/assets/voice"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

# file name | words; the game picks lines by these names
lines=(
    "kill_them_all_1|Enemy forces inbound. Kill them all."
    "kill_them_all_2|Hold this beach, soldier. Take them down."
    "head_shot|Head shot!"
    "dont_waste_bullet_1|Don't waste your bullets."
    "dont_waste_bullet_2|Missed. Steady your aim."
    "golden_bullet_1|Last one. Make it count."
    "golden_bullet_2|Final target. Take the shot."
    "you_are_spotted_1|Enemy down."
    "you_are_spotted_2|Target eliminated."
    "you_are_spotted_3|Good kill."
    "wave_1|Here they come. New wave incoming."
    "wave_2|More hostiles approaching."
    "mission_accom_1|Mission accomplished."
    "mission_accom_2|Area secured. Outstanding work."
    "mission_fail_1|Mission failed."
    "mission_fail_2|We have lost the position. Fall back."
    "mans_left_0|All clear."
    "mans_left_1|One enemy left."
    "mans_left_2|Two enemies left."
    "mans_left_3|Three enemies left."
    "open_fire|Open fire!"
    "shoot_for_head|Aim for the head."
    "try_again|Try again, soldier."
    "try_some_time|Maybe some other time."
    "you_are_notgood|You are not good enough."
    "you_not_forjob|You are not fit for this job."
    "spotted_sound|Warning. You have been spotted."
    "request_air_support|Requesting air support."
    "request_air_strike|Air strike on the way."
    "under_heavy_fire|We are under heavy fire!"
    "player_killed_1|Man down!"
    "player_killed_2|Sniper down! Sniper down!"
    "radio_1|Boats approaching the shore."
    "radio_2|Keep them off the beach."
    "radio_3|Enemy craft on the water."
)

for entry in "${lines[@]}"; do
    name="${entry%%|*}"
    words="${entry#*|}"
    espeak-ng -v en-us+m3 -s 170 -p 38 -a 100 -w "$work/raw.wav" "$words"
    sox "$work/raw.wav" "$work/trimmed.wav" silence 1 0.01 0.5% reverse silence 1 0.01 0.5% reverse
    # a field radio: narrow band, a little overdriven, levelled, faded in and out, with a breath of air either side
    sox "$work/trimmed.wav" -r 22050 -c 1 -b 16 "$out/$name.wav" \
        fade q 0.006 -0 0.012 gain -6 highpass 320 lowpass 3200 overdrive 6 gain -n -1 pad 0.04 0.06
done

echo "make-voice-lines: ${#lines[@]} lines in $out"
