# Helpers for the scripts in checks/, which play the built game on a display of their own. They wait for what the
# game reports and never for the clock, so a slow machine makes a check longer but does not fail it.
# To run one by hand, after a Release build: .ci/on-display .ci/checks/NAME
set -euo pipefail

# Seconds after which something that has not happened never will.
patience=${PATIENCE:-120}

built() { echo artifacts/bin/"$1"/"${CONFIGURATION:-release}"*/"$2"; }
game=$(built TwinRuts.App twinruts)
playtest=$(built TwinRuts.Playtest playtest)

scratch=$(mktemp -d)
data=$scratch/data
log=$scratch/log
game_pid=
trap 'kill -KILL $(jobs -p) 2>/dev/null || true; wait 2>/dev/null; rm -rf "$scratch"' EXIT
# A desktop session gives the user a runtime folder, and the window and sound libraries complain without one.
if [[ -z ${XDG_RUNTIME_DIR:-} ]]; then
    export XDG_RUNTIME_DIR=$scratch/runtime
    mkdir -m 700 "$XDG_RUNTIME_DIR"
fi

fail() {
    [[ ! -f $log ]] || grep -av '^dbug:' "$log" | tail -n 30 >&2 || true
    [[ ! -f $log ]] || reports | tail -n 1 >&2
    echo "FAILED: $1" >&2
    exit 1
}

# wait_until COMMAND...
wait_until() {
    local deadline=$((SECONDS + patience))
    until "$@"; do
        # The game may end between the look and this test, which is what has_ended waits for.
        [[ -z $game_pid ]] || is_alive || "$@" || fail "the game ended while waiting for: $*"
        ((SECONDS < deadline)) || fail "waited in vain for: $*"
        sleep 0.05
    done
}

## What the game reports

reports() { grep -a 'Status: .*\]$' "$log" || true; }
reports_exceed() { (($(reports | wc -l) > $1)); }
next_report() { wait_until reports_exceed "$(reports | wc -l)"; }

# status FIELD: the latest value of a field of the report, such as scene, time, camera_x or size.
status() { reports | tail -n 1 | sed "s/.* $1=\([^ ]*\).*/\1/"; }
status_is() { [[ $(status "$1") == "$2" ]]; }
status_exceeds() { (($(status "$1") > $2)); }

# place_of CONTROL: "X,Y" if the control is within reach, with a star if it is held.
place_of() { reports | tail -n 1 | sed -n "s/.*[[;]$1@\([^];]*\).*/\1/p"; }
can_press() { [[ -n $(place_of "$1") ]]; }
is_held() { [[ $(place_of "$1") == *\* ]]; }
is_let_go() { can_press "$1" && ! is_held "$1"; }

is_at_rest() {
    local before
    before=$(place_of "$1")
    next_report
    [[ -n $before && $(place_of "$1") == "$before" ]]
}

# stored KEY VALUE: whether the store on the disk holds a value.
stored() { grep -qsE "\"$1\": *$2,?\$" "$data/preferences.json"; }

# A blank window has one colour, and a bare sky a few hundred.
shows_picture() { (($(import -silent -window root miff:- | identify -format %k -) > 1000)); }

## Starting and ending the game

is_alive() { kill -0 "$game_pid" 2>/dev/null; }
has_ended() { ! is_alive; }

# start_game [OPTION...]: returns once frames are running.
start_game() {
    : >"$log"
    "$game" --data-dir "$data" --seed 1 --verbose "$@" >>"$log" 2>&1 &
    game_pid=$!
    next_report
}

expect_no_errors() { ! grep -aE '^(fail|crit):' "$log" || fail "the game logged errors"; }

expect_clean_exit() {
    wait_until has_ended
    wait "$game_pid" || fail "the game left with exit code $?"
    game_pid=
    expect_no_errors
}

# Ends the game as a system would.
stop_game() {
    kill -TERM "$game_pid"
    expect_clean_exit
}

kill_game() {
    kill -KILL "$game_pid"
    wait "$game_pid" 2>/dev/null || true
    game_pid=
    expect_no_errors
}

## The player's hands

game_window() { timeout "$patience" xdotool search --sync --all --onlyvisible --pid "$game_pid" --name '^Twin Ruts$'; }

point_at() {
    wait_until is_at_rest "$1"
    local place
    place=$(place_of "$1")
    local window
    window=$(game_window)
    # The game's window comes to the top, over any other game's.
    xdotool windowraise "$window" mousemove --window "$window" "${place%,*}" "${place#*,}"
}

# press CONTROL...: clicks each control in turn, once it has appeared and come to rest.
press() {
    local control
    for control; do
        point_at "$control"
        xdotool click 1
        next_report
    done
}

# A store with which the game opens on its main screen.
write_saved_game() {
    mkdir -p "$data"
    cat >"$data/preferences.json" <<END
{ "first": 1, "Kayit": 1, "birkez": 1, "OyuncuAdi": "Mira", "Money": 70000, "yogunluk_deg": 2, "Reklam_Say": 2 }
END
}
