#!/usr/bin/env bash
# Makes the caller's voice files in en/ and fa/. Needs espeak-ng, sox and oggenc.
set -euo pipefail
cd "$(dirname "$0")"
scratch=$(mktemp -d)
trap 'rm -r "$scratch"' EXIT

declare -A voice=([en]=en-us+Annie [fa]=fa+Annie)
loudness=-16 # RMS, in decibels below full scale

# say LANGUAGE FILE TEXT [PITCH] [WORDS_PER_MINUTE]
say() {
  espeak-ng -v "${voice[$1]}" -a 60 -p "${4:-52}" -s "${5:-150}" -w "$scratch/raw.wav" "$3"
  # Trim both ends, even out the syllables, soften the hiss of the consonants and add a hint of a room.
  sox -R "$scratch/raw.wav" -e float "$scratch/shaped.wav" \
    silence 1 0.002 0.1% reverse silence 1 0.002 0.1% reverse norm -9 \
    highpass 110 equalizer 260 1q 2 \
    compand 0.004,0.08 6:-70,-70,-28,-24,0,-14 0 -20 0.004 treble -7 5000 lowpass 8500 \
    pad 0.01 0.12 reverb 22 60 35 fade h 0.008 reverse fade h 0.08 reverse
  local gain
  gain=$(sox "$scratch/shaped.wav" -n stats 2>&1 | awk -v want=$loudness '
    /^Pk lev/ { room = -1.5 - $4 } /^RMS lev/ { gain = want - $4 } END { print (gain < room ? gain : room) }')
  sox -R "$scratch/shaped.wav" -b 16 "$scratch/final.wav" gain "$gain"
  oggenc -Q -q 2 --serial 1 -o "$1/$2.ogg" "$scratch/final.wav"
}

mkdir -p en fa
for number in {1..75}; do
  say en "$number" "$number!"
  say fa "$number" "$number!"
done

# Spelled in phonemes, since neither dictionary knows the name.
en="[[zElk'o:r@]]"
fa="[[zelkoR'A]]"

say en start "Let's play!" 60
say en over "Game over!"
say en someone "Someone got $en!" 56 165
say en place1 "First $en!" 58 160
say en place2 "Second $en!" 56 160
say en place3 "Third $en!" 54 160
say en shout1 "$en!" 72 125
say en shout2 "$en! Well done!" 68 150
say en shout3 "Hooray! $en!" 74 150

say fa start "بازی شروع شد!" 60
say fa over "بازی تَموم شد!"
say fa someone "یکی $fa شد!" 56 165
say fa place1 "نفرِ اول $fa شد!" 58 175
say fa place2 "نفرِ دوّم $fa شد!" 56 175
say fa place3 "نفرِ سوّم $fa شد!" 54 175
say fa shout1 "$fa!" 72 125
say fa shout2 "$fa! آفرین!" 68 150
say fa shout3 "هورا! $fa!" 74 150
