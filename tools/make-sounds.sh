#!/usr/bin/env bash
# Synthesises the game's music and sound effects with sox, writes them as Ogg Vorbis and
# regenerates the C# table the game reads, with each clip's measured length.
# Needs: sox libsox-fmt-all vorbis-tools.
set -euo pipefail
shopt -s inherit_errexit
cd "$(dirname "$0")/.."

music=content/audio/music
sfx=content/audio/sfx
table=src/TruckMissions/Content/Audio/Sounds.Table.cs
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

music_rate=32000
sfx_rate=22050

# Fixed noise seeds and stream serial numbers: running the script again gives the same files.
sox() { command sox -R "$@"; }

# Frequency in Hz of a MIDI note number (60 is middle C).
hz() { awk -v n="$1" 'BEGIN { printf "%.3f", 440 * 2 ^ ((n - 69) / 12) }'; }

# One note of an instrument as a file of the given length, made once and reused.
note() {
    local instrument=$1 midi=$2 length=$3
    local file="$work/note-$instrument-$midi-$length.wav"
    if [[ ! -f $file ]]; then
        local f
        f=$(hz "$midi")
        case "$instrument" in
            bell)  sox -r 44100 -c 2 -n "$file" synth "$length" pluck "$f" sine "$(hz $((midi + 12)))" remix 1v0.8,2v0.2 lowpass 4000 fade q 0.005 "$length" "$length" gain -1 rate $music_rate ;;
            bass)  sox -r $music_rate -c 2 -n "$file" synth "$length" sine "$f" triangle "$(hz $((midi + 12)))" remix 1v0.8,2v0.25 fade q 0.01 "$length" 0.08 ;;
            pluck) sox -r 44100 -n "$file" synth "$length" pluck "$f" lowpass 3000 fade q 0.003 "$length" 0.1 gain -1 rate $music_rate ;;
            saw)   sox -r $music_rate -c 2 -n "$file" synth "$length" sawtooth "$f" square "$(awk -v f="$f" 'BEGIN { print f / 2 }')" remix 1v0.6,2v0.4 gain -3 lowpass 380 fade q 0.004 "$length" 0.04 ;;
            lead)  sox -r $music_rate -c 2 -n "$file" synth "$length" square "$f" sawtooth "$(awk -v f="$f" 'BEGIN { print f * 1.006 }')" remix 1v0.5,2v0.5 lowpass 1800 tremolo 5.5 12 fade q 0.01 "$length" 0.06 ;;
            *) echo "unknown instrument $instrument" >&2; exit 1 ;;
        esac
    fi
    echo "$file"
}

# A chord of detuned saw waves, softened into a pad; notes are MIDI numbers.
pad_chord() {
    local length=$1; shift
    local notes="$*"
    local file="$work/pad-${notes// /-}-$length.wav" tones=() n
    for n in "$@"; do
        local f
        f=$(hz "$n")
        tones+=(sawtooth "$f" sawtooth "$(awk -v f="$f" 'BEGIN { print f * 1.005 }')")
    done
    sox -r $music_rate -c $(($# * 2)) -n "$file" synth "$length" "${tones[@]}" remix - lowpass 900 lowpass 1400 \
        fade h 0.5 "$length" 0.9
    echo "$file"
}

drum() {
    local file="$work/drum-$1.wav"
    if [[ ! -f $file ]]; then
        case "$1" in
            kick)  sox -r $music_rate -n "$file" synth 0.32 sine 130:42 fade q 0.002 0.32 0.28 gain -n -1 ;;
            snare) sox -r $music_rate -c 2 -n "$file" synth 0.22 whitenoise sine 190 remix 1v0.7,2v0.4 bandpass 1800 1.2 fade q 0.001 0.22 0.2 gain -n -1 ;;
            hat)   sox -r $music_rate -n "$file" synth 0.07 whitenoise gain -4 highpass 7000 lowpass 11000 fade q 0.001 0.07 0.065 ;;
            openhat) sox -r $music_rate -n "$file" synth 0.3 whitenoise gain -4 highpass 6000 lowpass 11000 fade q 0.001 0.3 0.28 ;;
        esac
    fi
    echo "$file"
}

# Strings events "length:file" (or "length:-" for a rest) end to end into one track; each event
# lasts exactly its length, cut or padded, so the track keeps time however long the sounds are.
sequence() {
    local out=$1 rate=$2; shift 2
    local parts=() i=0 event
    for event in "$@"; do
        local length=${event%%:*} source=${event#*:}
        local part="$work/part-$i.wav"
        if [[ $source == - ]]; then
            sox -r "$rate" -n "$part" trim 0 "$length"
        else
            sox "$source" -r "$rate" -c 1 "$work/padded.wav" pad 0 "$length"
            sox "$work/padded.wav" "$part" trim 0 "$length"
        fi
        parts+=("$part")
        i=$((i + 1))
    done
    sox "${parts[@]}" "$out"
    rm -f "${parts[@]}"
}

# Makes a track loop without a seam: whatever rings on past the loop length (reverb, long notes)
# is laid back over its beginning, where it would sound when the loop comes round again.
fold_loop() {
    local in=$1 out=$2 length=$3
    sox "$in" "$work/head.wav" trim 0 "$length"
    sox "$in" "$work/tail.wav" trim "$length"
    sox -m "$work/head.wav" "$work/tail.wav" "$out" trim 0 "$length"
}

encode() {
    local wav=$1 ogg=$2 quality=$3
    sox "$wav" -b 16 "$work/encode.wav"
    oggenc -Q -s 1 -q "$quality" -o "$ogg" "$work/encode.wav"
}

# Lays sounds at their start times into one track: arguments are "start:file".
layer() {
    local out=$1; shift
    local inputs=() event
    for event in "$@"; do
        inputs+=("|sox ${event#*:} -p pad ${event%%:*}")
    done
    sox -m "${inputs[@]}" "$out"
}

# Events for a melody written as "midi:eighths" (or "-:eighths" for a rest).
melody() {
    local instrument=$1 eighth=$2; shift 2
    local token
    for token in "$@"; do
        local pitch=${token%%:*} count=${token#*:}
        local length
        length=$(awk -v e="$eighth" -v c="$count" 'BEGIN { printf "%.4f", e * c }')
        if [[ $pitch == - ]]; then
            echo "$length:-"
        else
            echo "$length:$(note "$instrument" "$pitch" "$length")"
        fi
    done
}

make_menu_music() {
    # 75 beats a minute, twelve bars of C, Am, F, G: calm enough to sit under the menus.
    local eighth=0.4 bar=3.2 bars=12
    local length
    length=$(awk -v b=$bar -v n=$bars 'BEGIN { print b * n }')
    local chords=("55 60 64 71" "57 60 64 67" "53 57 60 64" "55 59 62 67")
    local roots=(36 33 41 43)
    local arps=("48 55 60 64 67 64 60 55" "45 52 57 60 64 60 57 52" "41 48 53 57 60 57 53 48" "43 50 55 59 62 59 55 50")

    local pads=() bass=() arp=() i c n
    for ((i = 0; i < bars; i++)); do
        c=$((i % 4))
        # shellcheck disable=SC2086
        pads+=("$(awk -v b=$bar -v i=$i 'BEGIN { print b * i }'):$(pad_chord 4.2 ${chords[c]})")
        bass+=("1.6:$(note bass "${roots[c]}" 1.6)" "1.6:$(note bass "${roots[c]}" 1.6)")
        for n in ${arps[c]}; do arp+=("$eighth:$(note pluck "$n" 0.8)"); done
    done
    layer "$work/menu-pad.wav" "${pads[@]}"
    sequence "$work/menu-bass.wav" $music_rate "${bass[@]}"
    sequence "$work/menu-arp.wav" $music_rate "${arp[@]}"
    mapfile -t tune < <(melody bell $eighth \
        76:2 79:2 84:2 83:2  81:3 79:1 76:4  77:2 76:2 72:2 74:2  74:6 -:2 \
        72:2 76:2 79:4  81:2 84:2 83:2 79:2  81:4 77:2 76:2  74:4 71:2 74:2 \
        84:6 83:2  81:4 76:4  77:2 81:2 79:2 77:2  76:4 74:2 71:2)
    sequence "$work/menu-bell.wav" $music_rate "${tune[@]}"

    sox -m -v 0.3 "$work/menu-pad.wav" -v 0.45 "$work/menu-bass.wav" -v 0.16 "$work/menu-arp.wav" \
        -v 0.3 "$work/menu-bell.wav" "$work/menu-dry.wav" lowpass 6000 pad 0 5
    sox "$work/menu-dry.wav" "$work/menu-wet.wav" channels 2 reverb 55 50 90 100 20 -2
    fold_loop "$work/menu-wet.wav" "$work/menu.wav" "$length"
    sox "$work/menu.wav" "$work/menu-final.wav" gain -n -1.5
    encode "$work/menu-final.wav" "$music/menu.ogg" 3
}

make_drive_music() {
    # 120 beats a minute in A minor, thirty bars of Am, F, C, G: drums and bass first, then chords,
    # a lead, a break without the kick, and everything together before it comes round again.
    local eighth=0.25 bar=2 bars=30
    local chords=("57 60 64 69" "53 57 60 65" "55 60 64 67" "55 59 62 67")
    local roots=(45 41 48 43)
    local riff_a=("76:2 74:1 72:1 69:2 72:2" "72:1 74:1 72:1 69:1 65:2 69:2" "67:2 72:2 76:3 74:1" "74:2 71:2 67:2 -:2")
    local riff_b=("81:2 79:1 76:1 74:2 76:2" "77:2 76:1 74:1 72:4" "72:2 76:2 79:3 76:1" "79:2 74:2 71:4")
    local kick=() snare=() hats=() bass=() lead=() pads=() i c e
    local k s h
    k=$(drum kick) s=$(drum snare) h=$(drum hat)
    local open_hat
    open_hat=$(drum openhat)
    for ((i = 0; i < bars; i++)); do
        c=$((i % 4))
        local breakdown=0 fill=0
        ((i >= 20 && i < 24)) && breakdown=1
        ((i == 3 || i == 11 || i == 19 || i == 29)) && fill=1
        for ((e = 0; e < 8; e++)); do
            if ((breakdown == 0 && (e == 0 || e == 3 || e == 4))); then kick+=("$eighth:$k"); else kick+=("$eighth:-"); fi
            if ((i >= 2 && (e == 2 || e == 6 || (fill == 1 && e >= 5)))); then snare+=("$eighth:$s"); else snare+=("$eighth:-"); fi
            if ((e == 7 && breakdown == 0)); then hats+=("$eighth:$open_hat"); elif ((breakdown == 0 || e % 2 == 0)); then hats+=("$eighth:$h"); else hats+=("$eighth:-"); fi
            local pitch=${roots[c]}
            ((e == 3 || e == 7)) && pitch=$((pitch + 12))
            bass+=("$eighth:$(note saw "$pitch" $eighth)")
        done
        if ((i >= 4)); then
            # shellcheck disable=SC2086
            pads+=("$((i * bar)):$(pad_chord 2.4 ${chords[c]})")
        fi
        local phrase=""
        if ((i >= 12 && i < 16)) || ((i >= 20 && i < 28)); then phrase=${riff_a[c]}; fi
        if ((i >= 16 && i < 20)) || ((i >= 28)); then phrase=${riff_b[c]}; fi
        if [[ -n $phrase ]]; then
            # shellcheck disable=SC2086
            mapfile -t -O "${#lead[@]}" lead < <(melody lead $eighth $phrase)
        else
            lead+=("$bar:-")
        fi
    done
    sequence "$work/drive-kick.wav" $music_rate "${kick[@]}"
    sequence "$work/drive-snare.wav" $music_rate "${snare[@]}"
    sequence "$work/drive-hats.wav" $music_rate "${hats[@]}"
    sequence "$work/drive-bass.wav" $music_rate "${bass[@]}"
    sequence "$work/drive-lead.wav" $music_rate "${lead[@]}"
    layer "$work/drive-pad.wav" "${pads[@]}"

    sox -m -v 0.4 "$work/drive-kick.wav" -v 0.22 "$work/drive-snare.wav" -v 0.05 "$work/drive-hats.wav" \
        -v 0.3 "$work/drive-bass.wav" -v 0.14 "$work/drive-pad.wav" -v 0.16 "$work/drive-lead.wav" \
        "$work/drive-dry.wav" pad 0 3
    sox "$work/drive-dry.wav" "$work/drive-wet.wav" channels 2 reverb 30 50 60 100 10 -4
    fold_loop "$work/drive-wet.wav" "$work/drive.wav" $((bar * bars))
    sox "$work/drive.wav" "$work/drive-final.wav" gain -3 compand 0.005,0.1 6:-40,-40,-20,-14,0,-6 0 -90 0.005 gain -n -1.5
    encode "$work/drive-final.wav" "$music/drive.ogg" 3
}

# A sound of the effects' rate from a synth line: make_sfx NAME LENGTH synth-and-effects...
tone() {
    local out=$1 channels=$2; shift 2
    sox -r $sfx_rate -c "$channels" -n "$out" "$@"
}

finish_sfx() {
    local wav=$1 name=$2 level=$3
    sox "$wav" "$work/finished.wav" gain -n "$level"
    encode "$work/finished.wav" "$sfx/$name.ogg" 4
}

make_engine_start() {
    # The starter turns the engine over in pulses, the engine catches, revs once and settles.
    tone "$work/crank.wav" 3 synth 1.0 sawtooth 170 sawtooth 85 brownnoise remix 1v0.3,2v0.4,3v0.5 \
        tremolo 7 95 gain -4 lowpass 1400 fade q 0.03 1.0 0.15
    tone "$work/catch-up.wav" 3 synth 0.45 sawtooth 28:58 sawtooth 56:116 brownnoise remix 1v0.5,2v0.3,3v0.5 \
        gain -4 lowpass 420
    tone "$work/catch-down.wav" 3 synth 1.0 sawtooth 58:36 sawtooth 116:72 brownnoise remix 1v0.5,2v0.3,3v0.5 \
        gain -4 lowpass 420
    # The rev's two sweeps meet in a short cross-fade, so the change of phase does not click.
    sox "$work/catch-up.wav" "$work/catch-down.wav" "$work/catch-joined.wav" splice -q 0.45,0.03
    sox "$work/catch-joined.wav" "$work/catch.wav" fade q 0.05 -0 0.35
    layer "$work/start.wav" "0:$work/crank.wav" "0.85:$work/catch.wav"
    finish_sfx "$work/start.wav" engine-start -1
}

make_engine_idle() {
    # Every tone repeats a whole number of times in 2 s and the noise is cross-faded over the
    # seam, so the game can loop it for as long as the engine runs.
    local length=2 overlap=0.3
    tone "$work/idle-tone.wav" 3 synth 4 sawtooth 36 sine 72 square 12 remix 1v0.5,2v0.3,3v0.15 \
        tremolo 6 35 gain -4 lowpass 260 lowpass 520
    sox "$work/idle-tone.wav" "$work/idle-tone-loop.wav" trim 1 $length
    tone "$work/idle-noise.wav" 1 synth 2.3 brownnoise gain -4 lowpass 320 tremolo 36 60 \
        fade q $overlap 2.3 $overlap
    fold_loop "$work/idle-noise.wav" "$work/idle-noise-loop.wav" $length
    sox -m -v 0.7 "$work/idle-tone-loop.wav" -v 0.5 "$work/idle-noise-loop.wav" "$work/idle.wav"
    finish_sfx "$work/idle.wav" engine-idle -3
}

make_button_click() {
    tone "$work/click-body.wav" 1 synth 0.04 square 1800 gain -6 lowpass 5000 fade q 0.001 0.04 0.035
    tone "$work/click-tick.wav" 1 synth 0.006 whitenoise gain -6 highpass 2000
    sox -m "$work/click-body.wav" "$work/click-tick.wav" "$work/click.wav"
    finish_sfx "$work/click.wav" button-click -3
}

make_toll_beep() {
    tone "$work/beep.wav" 2 synth 0.16 sine 1320 square 1320 remix 1v0.8,2v0.08 fade q 0.005 0.16 0.03
    layer "$work/beeps.wav" "0:$work/beep.wav" "0.24:$work/beep.wav"
    finish_sfx "$work/beeps.wav" toll-beep -3
}

make_air_brake() {
    # A sharp release of air that tails off.
    tone "$work/hiss.wav" 1 synth 1.4 whitenoise gain -6 highpass 1600 lowpass 9000 fade p 0.004 1.4 1.25
    tone "$work/chuff.wav" 1 synth 0.12 pinknoise gain -6 bandpass 900 1.5 fade q 0.002 0.12 0.1
    sox -m -v 0.8 "$work/hiss.wav" -v 0.6 "$work/chuff.wav" "$work/brake.wav"
    finish_sfx "$work/brake.wav" air-brake -2
}

make_gate_motor() {
    # An electric motor and its gears running for the gate's travel, with a clunk at each end.
    tone "$work/motor.wav" 3 synth 3.2 sawtooth 100 square 50 sine 620 remix 1v0.4,2v0.3,3v0.15 \
        tremolo 8 25 gain -4 lowpass 900 fade q 0.25 3.2 0.3
    tone "$work/clunk.wav" 2 synth 0.18 sine 90:45 brownnoise remix 1v0.7,2v0.5 gain -3 lowpass 700 \
        fade q 0.001 0.18 0.16
    layer "$work/gate.wav" "0:$work/clunk.wav" "0.05:$work/motor.wav" "3.15:$work/clunk.wav"
    finish_sfx "$work/gate.wav" gate-motor -2
}

make_coin_jingle() {
    local notes=(1568 2093 2637) starts=(0 0.07 0.14) i parts=()
    for i in 0 1 2; do
        local f=${notes[i]}
        tone "$work/coin-$i.wav" 2 synth 0.6 sine "$f" sine "$(awk -v f="$f" 'BEGIN { print f * 2.76 }')" \
            remix 1v0.8,2v0.2 fade p 0.002 0.6 0.58
        parts+=("${starts[i]}:$work/coin-$i.wav")
    done
    layer "$work/coin.wav" "${parts[@]}"
    sox "$work/coin.wav" "$work/coin-room.wav" reverb 20 50 30
    finish_sfx "$work/coin-room.wav" coin-jingle -2
}

make_ambient_birds() {
    # A few birds answering each other: quick rising and falling whistles at scattered moments.
    local chirps=("0.2:3200:4300" "0.38:3300:4400" "0.9:4200:3100" "1.6:2800:3900" "1.75:2900:4000"
        "1.9:3000:4100" "3.1:4400:3400" "3.3:4300:3300" "4.4:3600:4800" "4.55:3700:4900" "5.4:4100:3000")
    local parts=() i=0 chirp
    for chirp in "${chirps[@]}"; do
        IFS=: read -r start from to <<<"$chirp"
        tone "$work/chirp-$i.wav" 1 synth 0.11 sine "$from:$to" gain -3 fade h 0.01 0.11 0.05 tremolo 40 30
        parts+=("$start:$work/chirp-$i.wav")
        i=$((i + 1))
    done
    layer "$work/birds.wav" "${parts[@]}"
    sox "$work/birds.wav" "$work/birds-air.wav" highpass 1500 reverb 40 60 70 pad 0 0.3
    finish_sfx "$work/birds-air.wav" ambient-birds -8
}

make_ambient_horn() {
    # A truck's two-tone air horn far away: dull, soft and carried by the air.
    tone "$work/horn.wav" 2 synth 1.3 sawtooth 277 sawtooth 349 remix 1v0.5,2v0.5 gain -4 lowpass 1100 \
        fade q 0.08 1.3 0.25
    sox "$work/horn.wav" "$work/horn-far.wav" pad 0 1.5 reverb 85 60 100 100 40 lowpass 1800
    finish_sfx "$work/horn-far.wav" ambient-horn -10
}

make_ambient_gulls() {
    # Gulls over the water: falling cries in twos and threes, over the slop of small waves.
    local cries=("0.1:2300:1500:0.42" "0.62:2200:1400:0.36" "1.1:2500:1600:0.3" "2.6:2100:1350:0.5"
        "3.3:2400:1550:0.34" "3.75:2300:1450:0.3")
    local parts=() i=0 cry
    for cry in "${cries[@]}"; do
        IFS=: read -r start from to length <<<"$cry"
        tone "$work/cry-$i.wav" 2 synth "$length" sine "$from:$to" sawtooth "$((from / 2)):$((to / 2))" remix 1v0.7,2v0.3 \
            highpass 700 lowpass 6000 tremolo 24 35 fade h 0.03 "$length" 0.14 gain -3
        parts+=("$start:$work/cry-$i.wav")
        i=$((i + 1))
    done
    layer "$work/cries.wav" "${parts[@]}"
    tone "$work/waves.wav" 1 synth 5 brownnoise gain -8 lowpass 600 tremolo 0.4 60 fade h 0.8 5 1.2
    sox -m -v 0.9 "$work/cries.wav" -v 0.1 "$work/waves.wav" "$work/gulls.wav" gain -3 reverb 35 60 80 pad 0 0.2
    finish_sfx "$work/gulls.wav" ambient-gulls -8
}

make_ambient_car_horn() {
    # A car two streets away sounding its horn twice: a short buzzing chord, dulled by the houses.
    tone "$work/beep-short.wav" 2 synth 0.22 square 415 square 523 remix 1v0.5,2v0.5 gain -4 lowpass 1600 \
        fade q 0.015 0.22 0.04
    tone "$work/beep-long.wav" 2 synth 0.5 square 415 square 523 remix 1v0.5,2v0.5 gain -4 lowpass 1600 \
        fade q 0.015 0.5 0.08
    layer "$work/car-horn.wav" "0:$work/beep-short.wav" "0.32:$work/beep-long.wav"
    sox "$work/car-horn.wav" "$work/car-horn-far.wav" gain -3 pad 0 1.2 reverb 70 60 90 100 30 lowpass 1400
    finish_sfx "$work/car-horn-far.wav" ambient-car-horn -12
}

make_ambient_wind() {
    tone "$work/wind.wav" 1 synth 8 pinknoise gain -6 sinc 150-900 tremolo 0.25 70 tremolo 0.6 30 \
        fade h 1.5 8 2
    finish_sfx "$work/wind.wav" ambient-wind -9
}

make_ambient_passing_truck() {
    # A truck going by on a road out of sight: it swells, its note falls as it passes, it fades.
    tone "$work/passing.wav" 3 synth 7 sawtooth 48:36 sawtooth 96:72 brownnoise remix 1v0.4,2v0.2,3v0.6 \
        gain -4 lowpass 500 fade q 3 7 3.5
    sox "$work/passing.wav" "$work/passing-far.wav" reverb 50 70 80
    finish_sfx "$work/passing-far.wav" ambient-passing-truck -9
}

# PascalCase of a file's stem: engine-idle becomes EngineIdle.
property_name() { basename "$1" .ogg | awk -F- '{ for (i = 1; i <= NF; i++) printf "%s", toupper(substr($i, 1, 1)) substr($i, 2) }'; }

describe() {
    case "$1" in
        menu) echo "Calm loop under the menus." ;;
        drive) echo "Driving loop, played once the engine has started." ;;
        engine-start) echo "The starter cranking until the engine catches." ;;
        engine-idle) echo "Diesel rumble that loops without a seam while the engine runs." ;;
        button-click) echo "A button of the on-screen controls or the menus." ;;
        toll-beep) echo "The toll barrier taking its charge." ;;
        air-brake) echo "The air brakes letting off pressure." ;;
        gate-motor) echo "A gate's motor through its travel, clunking at both ends." ;;
        coin-jingle) echo "Coins paid into the balance." ;;
        ambient-birds) echo "Birds calling to each other." ;;
        ambient-horn) echo "A truck's horn far away." ;;
        ambient-gulls) echo "Gulls crying over small waves." ;;
        ambient-car-horn) echo "A car's horn a few streets away." ;;
        ambient-wind) echo "A gust of wind rising and falling." ;;
        ambient-passing-truck) echo "A truck passing on a road out of sight." ;;
        *) echo "describe $1 in tools/make-sounds.sh" >&2; exit 1 ;;
    esac
}

# One property per file in a folder; the ambient sounds also go into a list for random playback.
write_class() {
    local class=$1 folder=$2 summary=$3 category=$4 file ambient=()
    echo "/// <summary>$summary</summary>"
    echo "public static class $class"
    echo "{"
    for file in "$folder"/*.ogg; do
        local stem property
        stem=$(basename "$file" .ogg)
        property=$(property_name "$file")
        printf '    /// <summary>%s</summary>\n' "$(describe "$stem")"
        printf '    public static AudioClip %s { get; } = new("%s", %s, "%s") { Category = AudioCategory.%s };\n' \
            "$property" "$stem" "$(soxi -D "$file" | awk '{ printf "%.6f", $1 }')" "${file#content/}" "$category"
        [[ $stem == ambient-* ]] && ambient+=("$property")
    done
    if [[ ${#ambient[@]} -gt 0 ]]; then
        echo
        echo "    /// <summary>Sounds of the world around the road, for playing now and then at random.</summary>"
        echo "    public static IReadOnlyList<AudioClip> Ambient { get; } = [$(IFS=,; echo "${ambient[*]}" | sed 's/,/, /g')];"
    fi
    echo
    echo "    public static IReadOnlyList<AudioClip> All { get; } ="
    echo "    ["
    for file in "$folder"/*.ogg; do echo "        $(property_name "$file"),"; done
    echo "    ];"
    echo "}"
}

write_table() {
    {
        echo "// Generated by tools/make-sounds.sh from the files in content/audio; run the script, do not edit."
        echo "using TruckMissions.Platform.Audio;"
        echo
        echo "namespace TruckMissions.Content.Audio;"
        echo
        write_class Music "$music" "The music loops: the menu's and the one played while driving." Music
        echo
        write_class Effects "$sfx" "The sound effects of the truck, the road and the menus." Effects
    } >"$table"
}

makers=("$@")
[[ ${#makers[@]} -gt 0 ]] || makers=(menu_music drive_music engine_start engine_idle button_click toll_beep
    air_brake gate_motor coin_jingle ambient_birds ambient_horn ambient_gulls ambient_car_horn ambient_wind
    ambient_passing_truck)
for maker in "${makers[@]}"; do
    "make_$maker"
done
write_table
